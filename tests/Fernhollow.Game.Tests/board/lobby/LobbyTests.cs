/*
 * Clicks through the lobby as a player would and checks its captions, the popups its buttons lead
 * to and the player's balances. Records such as next_level are written through Preferences, before
 * the start or between clicks, and the lobby is expected to follow them. Settling lets a popup
 * finish opening or closing, so a final check that a button can be clicked shows that nothing is
 * left lying over it. Tutorial steps are set off by sending the event that finishes a guide.
 */
namespace Fernhollow.Game.Tests;

public sealed class LobbyTests
{
    /// <summary>
    /// A record of 0 reads as level 1. At 221 the button brings an alert, yet with no lives the
    /// offer of lives comes instead, so the lives are looked at before the level. Opening and
    /// closing these popups costs no life.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "Level 1", "StartGamePopup")]
    [InlineData(221, 5, "Level 221", "AlertPopup")]
    [InlineData(221, 0, "Level 221", "BuyLivesPopup")]
    public void ThePlayButtonLeadsToWhatStandsInTheWayAndBackAgain(int nextLevel, int lives, string caption, string popup)
    {
        using var game = TestGame.Bare();
        Preferences.SetInt("next_level", nextLevel);
        game.Boot();
        game.UntilLobby();
        game.SpendLivesDownTo(lives);
        Assert.Equal(caption, game.TextOf("BtnLevel/Text"));

        game.Go("BtnLevel");
        game.Go($"{popup}/Background/CloseButton");

        Assert.True(game.CanClick("BtnLevel"));
        Assert.Equal(lives, LivesSystem.Lives);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOptionalGroupsFollowTheControlFlag(bool allFeatures)
    {
        using var game = TestGame.Booted(allFeatures);

        Assert.All(["BtnCash", "BtnRedPacket", "BtnDiamond", "BtnWheel", "BtnOnline"],
            name => Assert.Equal(allFeatures, game.IsActive(name)));
        // Must hold with the optional groups shown or hidden. The walk covers the buttons under
        // all the scene's roots, so the path serves as the message that tells which one failed.
        Assert.All(game.Find("LevelScene").Scene.Roots.SelectMany(root => root.GetAllInChildren<Button>()),
            button => Assert.True(game.CanClick(button.Owner.Path), button.Owner.Path));
    }

    /// <summary>The cash tile is the lobby's own way to the wallet: it reports the click once, then opens the wallet once.</summary>
    [Fact]
    public void TheCashTileReportsItsClickAndOpensTheWallet()
    {
        using var game = TestGame.Booted(allFeatures: true);

        game.Click("BtnCash");
        game.Settle();

        Assert.True(game.IsActive("RedeemPanel"));
        // A lazy query, run only at the assertion below; a missing parameter leaves a blank, so
        // only the exact event and description match.
        var reports = game.Journal("facebook").Select(entry => $"{entry["event"]} {entry["parameters"]?["fb_description"]}");
        Assert.Single(reports, "ClickButton Redeem");
        Assert.Empty(game.Errors);
        game.Click("RedeemPanel/Background/CloseButton");
        game.Settle();
        Assert.True(game.CanClick("BtnCash"));
    }

    [Fact]
    public void TheBarsFollowThePlayersRecord()
    {
        using var game = TestGame.Booted(allFeatures: true);

        PlayerInfoMgr.data.AddCashCount(5);
        PlayerInfoMgr.data.SetCoinCount(1_234_567);
        game.Settle();

        // Cash is counted in hundredths, so 5 reads as 0.05.
        Assert.Equal("0.05", game.TextOf("BtnCash/Text"));
        Assert.Equal("1,234,567", game.TextOf("CoinsBar/Amount"));
    }

    /// <summary>The red packet under the cash shows the hundredths as they stand, and leads to the wallet and back.</summary>
    [Fact]
    public void TheRedPacketShowsTheCashInHundredthsAndOpensTheWallet()
    {
        using var game = TestGame.Booted(allFeatures: true);
        Assert.Equal("$0", game.TextOf("BtnRedPacket/Text"));

        PlayerInfoMgr.data.AddCashCount(250);
        game.Settle();
        Assert.Equal(("$250", "2.50"), (game.TextOf("BtnRedPacket/Text"), game.TextOf("BtnCash/Text")));

        game.Click("BtnRedPacket");
        game.Settle();
        Assert.True(game.IsActive("RedeemPanel"));
        game.Click("RedeemPanel/Background/CloseButton");
        game.Settle();
        Assert.True(game.CanClick("BtnRedPacket"));
    }

    [Fact]
    public void TheLevelBoxOpensOnlyOnceItsLevelIsReached()
    {
        using var game = TestGame.Booted();
        // Asked of the game instead of fixed here, so the two cases stay one level short of the
        // box and exactly at it.
        int needed = LevelScene.GetTDLevelReward()!.level;
        Preferences.SetInt("next_level", needed - 1);

        game.Click("BtnLevelReward");
        game.Until(() => game.Shows("Perlu melewati 1 level"));
        Assert.Equal(0, PlayerInfoMgr.data.LevelRewardCount);

        Preferences.SetInt("next_level", needed);
        game.Click("BtnLevelReward");
        Assert.Equal((1, "level 2"), (PlayerInfoMgr.data.LevelRewardCount, game.TextOf("BtnLevelReward/Text")));
    }

    /// <summary>Each row has one weight, so the draw is decided; a player whose cash is full gets diamonds instead.</summary>
    [Theory]
    [InlineData("coin", false, "coins", null)]
    [InlineData("diamond", false, "diamonds", null)]
    [InlineData("cash", false, "cash", null)]
    [InlineData("coin", true, "diamonds", null)]
    [InlineData("cash", true, "diamonds", null)]
    [InlineData("puzzle", false, "", "Dapatkan 3 potongan puzzle")]
    [InlineData("item", false, "", "Ada Peralatan")]
    public void ALevelBoxPaysWhatItsWeightsDraw(string weight, bool isCashFull, string paid, string? toast)
    {
        using var game = TestGame.Booted();
        if (isCashFull)
            PlayerInfoMgr.data.AddCashCount(PlayerInfoData.MAX_CASH);
        // The row is handed to the lobby directly below. For item all four weights are 0 against a
        // total of 1, so none of them takes the draw and the item panel is what is left.
        var row = new TDLevelReward
        {
            level = 1,
            toatlWeight = 1,
            coin = 700,
            diamondCount = 40,
            fakeCash = 25,
            puzzleCount = 3,
            coinWeight = weight == "coin" ? 1 : 0,
            diamondWeight = weight == "diamond" ? 1 : 0,
            fakeCashWeight = weight == "cash" ? 1 : 0,
            puzzleWeight = weight == "puzzle" ? 1 : 0,
        };
        Preferences.SetInt("next_level", 1);
        // Taken after the cash is filled up, so that the difference is the reward alone.
        var before = Balances();

        game.Find<LevelScene>().ClaimLevelReward(row);
        game.Settle();
        if (toast is not null)
            game.Until(() => game.Shows(toast));
        Assert.Equal(weight == "item", game.IsActive("RewardItemPanel"));
        // The puzzle and item cases name no balance to compare, so the test ends with their toast
        // and panel.
        if (paid.Length == 0)
            return;

        game.Click("GetRewardPanel/Background/ClaimButton");
        game.Settle();
        var after = Balances();
        var expected = paid switch
        {
            "coins" => before with { Coins = before.Coins + row.coin },
            "diamonds" => before with { Diamonds = before.Diamonds + row.diamondCount },
            _ => before with { Cash = before.Cash + row.fakeCash },
        };
        // Compares all three balances, so a reward paid in the wrong kind, or in two, fails too.
        // With full cash, a draw of coin or cash must add the 40 diamonds.
        Assert.Equal(expected, after);
        Assert.Equal(1, PlayerInfoMgr.data.LevelRewardCount);

        static (int Coins, int Diamonds, int Cash) Balances() =>
            (PlayerInfoMgr.data.CoinCount, PlayerInfoMgr.data.DiamondCount, PlayerInfoMgr.data.CashCount);
    }

    [Fact]
    public void TheTutorialsDimLeavesOnlyItsTargetClickable()
    {
        using var game = TestGame.Booted();

        EventSystem.S.Send(EngineEventID.OnFinishGuide, 10002);
        Assert.True(game.IsActive("BtnLevel/Hand"));
        Assert.False(game.CanClick("BtnTask"));
        // The target itself must still take the click through the dim, and it opens the popup that
        // holds the next target.
        game.Go("BtnLevel");

        EventSystem.S.Send(EngineEventID.OnFinishGuide, 10005);
        Assert.True(game.IsActive("PlayButton/Hand"));
        Assert.False(game.CanClick("StartGamePopup/Background/CloseButton"));
        Assert.True(game.CanClick("PlayButton"));
    }

    [Fact]
    public void TheTutorialSurvivesLosingItsHandOrItsTarget()
    {
        using var game = TestGame.Booted();
        game.Go("BtnLevel");
        // Takes the guide off although this test has set none going, so there may be no hand to
        // remove.
        game.Find<LevelScene>().SetGuid(false, game.Find("PlayButton"));

        game.Click("StartGamePopup/Background/CloseButton");
        // The popup with PlayButton is closed by now, so the guide has no target; the popup
        // reopened below must then not be dimmed.
        EventSystem.S.Send(EngineEventID.OnFinishGuide, 10005);
        game.Settle();

        game.Go("BtnLevel");
        Assert.True(game.CanClick("StartGamePopup/Background/CloseButton"));
    }

    [Fact]
    public void TheTipsBarAlternatesTwoTipsAndStopsWithItsScene()
    {
        using var game = TestGame.Booted();
        var (first, second) = (game.Find("Tip1"), game.Find("Tip2"));

        game.Until(() => first.LocalPosition.Y == 0 && second.LocalPosition.Y < 0);
        game.Until(() => second.LocalPosition.Y == 0 && first.LocalPosition.Y < 0);
        // Destroys the bar once both tips have had their turn. Were its animation to run on, the
        // wait below would give tip 1 time to leave its place.
        game.Find("TipsBar").DestroyNow();
        var leftAt = first.LocalPosition;
        game.Wait(5);

        Assert.Equal(leftAt, first.LocalPosition);
    }
}
