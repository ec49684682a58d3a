/*
 * Pairs each payable reward with its sprite name and its payment into the player record. A caller
 * such as SlotMachineMgr creates one and hands it to the reward popup with an amount. Creating it
 * pays nothing: the record changes in OnRewardGet, so calling that twice pays twice.
 */
namespace Torvane.Game;

/// <summary>Coins.</summary>
public sealed class CoinType(bool levelreward) : RewardAbstractType(RewardType.Coins, levelreward)
{
    public override string GetIconName() => "GetReward_Coin";

    public override void OnRewardGet(int count) => PlayerInfoMgr.data.AddCoinCount(count);
}

/// <summary>Play cash, counted in hundredths.</summary>
public sealed class CashType(bool levelreward) : RewardAbstractType(RewardType.Cash, levelreward)
{
    public override string GetIconName() => "GetReward_Cash";

    /// <summary>
    /// A count of 250 adds 2.50 to the balance.
    /// </summary>
    public override void OnRewardGet(int count) => PlayerInfoMgr.data.AddCashCount(count);
}

/// <summary>Diamonds.</summary>
public sealed class DiamondType(bool levelreward) : RewardAbstractType(RewardType.Daimond, levelreward)
{
    public override string GetIconName() => "GetReward_Diamond";

    public override void OnRewardGet(int count) => PlayerInfoMgr.data.AddDiamondCount(count);
}

/// <summary>One piece of the current postcard, whatever the count.</summary>
public sealed class PuzzleType(bool levelreward) : RewardAbstractType(RewardType.Puzzle, levelreward)
{
    public override string GetIconName() => "GetReward_Puzzle";

    public override void OnRewardGet(int count)
    {
        // The event goes out for level and slot rewards alike, as IsLevelReward is not consulted
        // here.
        PlayerInfoMgr.data.puzzleData.AddPicturePart();
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.PUZZLE_GET);
    }
}
