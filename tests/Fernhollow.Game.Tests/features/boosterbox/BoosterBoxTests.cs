/*
 * Checks how the booster box is found, filled and paid out, by playing through the lobby of a
 * booted game. The tests open the box directly or by claiming level boxes, press one of its
 * buttons, and compare the owned boosters with the set that PropRewardMgr holds. The game is
 * settled after each click, so that panels have opened or closed before anything is read.
 */
namespace Fernhollow.Game.Tests;

public sealed class BoosterBoxTests : IDisposable
{
    private static readonly BoosterType[] s_Kinds =
        [BoosterType.CrossBomb, BoosterType.Hammer, BoosterType.RubikCube, BoosterType.Dynamite, BoosterType.ColorBomb];

    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("ClaimButton", null, 1, false)]
    [InlineData("DoubleButton", true, 2, false)]
    [InlineData("DoubleButton", false, 0, true)]
    [InlineData("CloseButton", null, 0, false)]
    public void TheBoxPaysItsSetOnceAtMost(string button, bool? adToTheEnd, int multiple, bool staysOpen)
    {
        _game.UntilAdReady();
        _game.Find<LevelScene>().OpenRewardPanel();
        _game.Settle();
        var set = PropRewardMgr.S.RewardItemList;
        // ToList takes the counts now. Left lazy, the query would run only in the assertion, after
        // the payment, and the old counts would equal the new ones.
        var owned = s_Kinds.Select(OwnedBoosters.Count).ToList();

        _game.DoubleClick($"RewardItemPanel/Background/{button}");
        if (adToTheEnd is { } toTheEnd)
            _game.WatchAd(toTheEnd);
        _game.Settle();

        // A kind may stand in the set more than once or not at all, so its entries are summed: two
        // entries of 1 and 2 hammers, doubled by an ad, must add 6.
        Assert.Equal(
            s_Kinds.Select((kind, i) => owned[i] + multiple * set.Where(entry => entry.m_BoosterType == kind).Sum(entry => entry.Count)),
            s_Kinds.Select(OwnedBoosters.Count));
        Assert.Equal(staysOpen, _game.IsActive("RewardItemPanel"));
    }

    [Fact]
    public void ThePlayerFindsTheBoxByClaimingTheLobbysLevelBoxes()
    {
        Preferences.SetInt(LevelRecords.NextLevelKey, Define.MAX_LEVEL);
        var claims = 0;
        // The step runs before the condition is tested again, so claims includes the click that
        // brought the box up. The limit of 60 ends the test if none comes.
        for (; claims < 60 && !_game.IsActive("RewardItemPanel"); claims++)
        {
            _game.Click("Canvas/BtnLevelReward");
            _game.Settle();
            if (_game.IsActive("GetRewardPanel"))
            {
                _game.Click("GetRewardPanel/Background/ClaimButton");
                _game.Settle();
            }
        }

        Assert.True(_game.IsActive("RewardItemPanel"), $"no booster box in {claims} level boxes");
        var owned = s_Kinds.Sum(OwnedBoosters.Count);
        _game.Click("RewardItemPanel/Background/ClaimButton");
        _game.Settle();
        Assert.Equal(owned + PropRewardMgr.S.RewardItemList.Sum(entry => entry.Count), s_Kinds.Sum(OwnedBoosters.Count));
        Assert.Equal(claims, PlayerInfoMgr.data.LevelRewardCount);
    }

    /// <summary>
    /// Five levels share a row, so level 14 gives 14 / 5 = 2. A level beyond the table takes the
    /// last row, written here as position -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(14, 2)]
    [InlineData(100_000, -1)]
    public void TheBoxComesFromTheRowOfFiveLevelsOrTheLast(int nextLevel, int position)
    {
        Preferences.SetInt(LevelRecords.NextLevelKey, nextLevel);
        // Reset after the level is written, so that the instance used next starts from this level.
        PropRewardMgr.ResetInstance();
        var rows = TDPropRewardItemTable.dataList;
        var row = rows[position < 0 ? rows.Count - 1 : position];

        _game.Find<LevelScene>().OpenRewardPanel();
        _game.Settle();

        Assert.Same(row, PropRewardMgr.S.m_RewardItem);
        Assert.Equal(row.itemCount, _game.FindAll("RewardItemPanel/Background/Tray/Items/Item").Count);
    }
}
