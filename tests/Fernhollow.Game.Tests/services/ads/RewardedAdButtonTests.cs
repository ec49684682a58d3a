/*
 * Runs one scenario over a table of buttons, once with the ad watched and once with it closed
 * early. A row opens a game in which its button can be pressed, measures the stock that the prize
 * goes to, and names the expected gain. The test compares that stock before and after a double
 * click, so a prize paid twice fails just as a missing one does.
 */
namespace Fernhollow.Game.Tests;

/// <summary>Each button that offers a prize for an ad, pressed twice in a hurry: one ad, one prize if it was watched.</summary>
public sealed class RewardedAdButtonTests
{
    private static readonly Row[] s_Rows =
    [
        new("StartGamePopup/Background/FreeBoosterButton", FromTheLobby("BtnLevel"), OwnedBoosterCount, 1),
        new("NoMovesOrTimePopup/Background/AdButton", OutOfMoves, game => game.Scene.currentLimit, 10),
        new("LosePopup/Background/AdButton", Lost, OwnedBoosterCount, 1),
        new("WinPopup/Background/AdStarButton", Won, _ => PlayerInfoMgr.data.StarCount, 1),
        new("Background/DoubleButton", Prize, _ => PlayerInfoMgr.data.CoinCount, 1000),
    ];

    /// <summary>
    /// A case carries only the button's path, because the private Row cannot appear in a public
    /// test's signature; the test looks the row up again.
    /// </summary>
    public static TheoryData<string, bool> Cases
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var row in s_Rows)
            {
                cases.Add(row.Button, true);
                cases.Add(row.Button, false);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void PaysOnceForAWatchedAdAndNothingForOneClosedEarly(string button, bool toTheEnd)
    {
        var row = Array.Find(s_Rows, row => row.Button == button)!;
        using var game = row.Open();
        game.Until(() => game.CanClick(button), what: button);
        // Measured after the popup has opened, so that only the click and the ad can change the
        // result.
        var before = row.Measure(game);

        game.DoubleClick(button);
        game.WatchAd(toTheEnd);
        game.Settle();

        Assert.Equal(toTheEnd ? row.Prize : 0, row.Measure(game) - before);
        Assert.False(game.IsActive("HouseAd"), "A second ad followed.");
    }

    /// <summary>
    /// Summed over all booster types, so it does not matter which booster the prize is.
    /// </summary>
    private static int OwnedBoosterCount(TestGame game) => Enum.GetValues<BoosterType>().Sum(OwnedBoosters.Count);

    /// <summary>
    /// Returns a function instead of a game, because it is called while the static table is being
    /// filled, when no game may start yet.
    /// </summary>
    private static Func<TestGame> FromTheLobby(string path) => () =>
    {
        var game = TestGame.Booted();
        game.UntilAdReady();
        game.Click(path);
        return game;
    };

    private static TestGame Prize()
    {
        var game = TestGame.Booted();
        game.UntilAdReady();
        // The panel opens with 500 coins and the row expects a gain of 1000, the doubled amount.
        UIMgr.S.OpenTopPanel(UIID.GetRewardPanel, null, new CoinType(true), 500);
        return game;
    }

    /// <summary>A level of one move whose goal is the red pair.</summary>
    private static TestGame OnePairToWin()
    {
        var game = TestGame.OnBoard("RRB/GGY", level =>
            (level.limit, level.goals) = (1, [new CollectBlockGoal { blockType = BlockType.Block5, amount = 2 }]));
        game.UntilAdReady();
        return game;
    }

    private static TestGame Won()
    {
        var game = OnePairToWin();
        // Cell 0 is in the red pair, so the only move meets the goal.
        game.Tap(0);
        game.UntilPopup<WinPopup>();
        return game;
    }

    private static TestGame OutOfMoves()
    {
        var game = OnePairToWin();
        // Cell 3 starts the second row, in the green pair, so the only move is spent with the goal
        // unmet.
        game.Tap(3);
        game.UntilPopup<NoMovesOrTimePopup>();
        return game;
    }

    private static TestGame Lost()
    {
        var game = OutOfMoves();
        game.Click("NoMovesOrTimePopup/Background/CloseButton");
        game.UntilPopup<LosePopup>();
        return game;
    }

    private sealed record Row(string Button, Func<TestGame> Open, Func<TestGame, int> Measure, int Prize);
}
