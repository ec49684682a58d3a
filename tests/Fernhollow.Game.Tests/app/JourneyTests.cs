/*
 * Plays one long sitting through the interface: lose level 1, win it, leave level 2, quit, and
 * come back twice. Each step waits for the scene, popup or button that the next click needs, so
 * the steps can't be reordered. Lives, stars and coins noted on the way are compared after the
 * restarts, and at the end four analytics journals are checked against one list of events.
 */
namespace Fernhollow.Game.Tests;

/// <summary>A new player's first sitting, by clicks alone, and what the next one finds.</summary>
public sealed class JourneyTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Bare();

    private static CoinsSystem Wallet => PuzzleGameManager.instance.coinsSystem;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void ANewPlayerLosesWinsQuitsAndComesBackToTheSameGame()
    {
        m_Game.Boot();
        m_Game.Until(() => UIMgr.S.FindPanel(UIID.LogoPanel) is not null, what: "the splash");
        m_Game.Until(() => Scenes.IsLoaded("HomeScene"), what: "the title scene");
        m_Game.UntilLobby();
        var full = LivesSystem.Lives;

        PlayFromTheLobby("Level 1");
        Assert.NotEqual(LevelEnding.Won, new SpoilingBot().Play(m_Game).Ending);
        // This popup may stand in front of the lose popup, depending on how the level ended, so it
        // is closed only if it is there.
        if (m_Game.IsActive("NoMovesOrTimePopup"))
        {
            m_Game.Click("NoMovesOrTimePopup/Background/CloseButton");
            m_Game.UntilPopup<LosePopup>();
        }

        m_Game.Click("LosePopup/Background/CloseButton");
        m_Game.UntilLobby();
        // The loss has taken two lives. Winning, going on to level 2 and leaving it take one more
        // between them, hence full - 3 further down.
        Assert.Equal(full - 2, LivesSystem.Lives);

        PlayFromTheLobby("Level 1");
        Assert.Equal(LevelEnding.Won, new GoalSeekingBot(seed: 1).Play(m_Game).Ending);
        var coins = Wallet.GetCoins();
        Assert.True(coins > 0, "The win paid no coins.");
        m_Game.Until(() => m_Game.CanClick("NextButton"));
        m_Game.Click("NextButton");
        m_Game.Until(() => m_Game.CanClick("Pocket/CollectButton"), what: "the win's red packet");
        m_Game.Click("Pocket/CollectButton");

        // Collecting leads straight into level 2 without passing the lobby, so PlayFromTheLobby is
        // not used here.
        m_Game.UntilPopup<LevelGoalsPopup>();
        Assert.Equal(2, m_Game.Scene.level.id);
        m_Game.Until(() => m_Game.Scene.AcceptsTaps, what: "level 2 to begin");
        m_Game.Click("SettingsButton");
        m_Game.Until(() => Scenes.FindComponent<SettingMenuPanel>() is { IsSettingOn: true }, what: "the level's menu");
        m_Game.Click("Tray/ExitButton");
        m_Game.Until(() => m_Game.CanClick("ExitGamePopup/Background/ExitButton"), what: "the way out of the level");
        m_Game.Click("ExitGamePopup/Background/ExitButton");
        m_Game.UntilLobby();
        var (lives, stars) = (LivesSystem.Lives, LevelRecords.Stars(1));
        Assert.Equal((full - 3, "Level 2"), (lives, m_Game.TextOf("BtnLevel/Text")));
        Assert.InRange(stars, 1, 3);

        m_Game.Press(Key.Escape);
        m_Game.Wait(0.5);
        m_Game.Press(Key.Escape);
        Assert.True(Application.IsQuitRequested);

        // Nothing may change over this restart, the lives included; the one further down leaves
        // the game closed for a day, after which they are full again.
        m_Game.Restart();
        m_Game.UntilLobby();
        Assert.Equal(("Level 2", stars, lives, coins), (m_Game.TextOf("BtnLevel/Text"), LevelRecords.Stars(1),
            LivesSystem.Lives, Wallet.GetCoins()));

        m_Game.Restart(closedFor: TimeSpan.FromDays(1));
        m_Game.UntilLobby();
        Assert.Equal((full, $"{full}/{full}"), (LivesSystem.Lives, m_Game.TextOf("LivesBar/Heart/Lives")));
        PlayFromTheLobby("Level 2");
        Assert.Empty(m_Game.Errors);

        // In order of sending. Level 2 is entered twice, straight after the win and from the lobby
        // at the end, and only the first entry sends First_Into_Level2.
        string[] told =
        [
            "Level_Start", "Level1_Start", "Level_failed_1",
            "Level_Start", "Level1_Start", "Level_pass_1_", "congratulation_popup", "Pass_Level_Count 1", "First_Pass_Level1",
            "Level1_Over", "Level_Start", "Level2_Start", "First_Into_Level2", "Level_Start", "Level2_Start",
        ];
        foreach (var service in (string[])["appsflyer", "facebook", "talkingdata", "firebase"])
        {
            // The attribution service hears of every event but the win popup's.
            var expected = told.Where(name => service != "appsflyer" || name != "congratulation_popup");
            // Cuts off whatever follows Level_pass_1_ in the name, so the comparison does not
            // depend on it.
            var heard = m_Game.EventsIn(service).Select(name => name.StartsWith("Level_pass_1_") ? "Level_pass_1_" : name);
            // Events outside the list are ignored, but a listed one that comes twice, late or not
            // at all fails the test.
            Assert.Equal(expected, heard.Where(told.Contains));
        }
    }

    private void PlayFromTheLobby(string caption)
    {
        Assert.Equal(caption, m_Game.TextOf("BtnLevel/Text"));
        m_Game.Click("BtnLevel");
        m_Game.Until(() => m_Game.CanClick("StartGamePopup/Background/PlayButton"), what: "the start popup");
        m_Game.Click("StartGamePopup/Background/PlayButton");
        // Waits for the popup to appear first, because the next wait asks for it to be gone, which
        // is already true before it opens.
        m_Game.Until(() => Scenes.FindComponent<LevelGoalsPopup>() is not null, what: "the goals");
        m_Game.Until(() => Scenes.FindComponent<LevelGoalsPopup>() is null && m_Game.Scene.AcceptsTaps,
            what: "the goals popup to close by itself");
    }

    /// <summary>Spends every move where it does least for the goals that are still open, in the smallest groups it can.</summary>
    private sealed class SpoilingBot() : Bot(seed: 0)
    {
        /// <summary>
        /// Sorts by the number of cells an open goal wants, then by group size: a group of four
        /// with none of them goes before a pair with two. Once the block goals are met, size alone
        /// decides. Moves with an empty group are taken only when there are no others, and then the
        /// first in the list, which must not be empty.
        /// </summary>
        protected override Move Choose(GameScene scene, List<Move> moves)
        {
            var state = scene.GetGameState();
            var open = scene.level.goals.OfType<CollectBlockGoal>().Where(goal => goal.Collected(state) < goal.amount)
                .Select(goal => goal.blockType).ToHashSet();
            return moves.Where(move => move.Group.Count > 0)
                .OrderBy(move => move.Group.Count(cell => scene.BlockTypeAt(cell) is { } type && open.Contains(type)))
                .ThenBy(move => move.Group.Count).FirstOrDefault() ?? moves[0];
        }
    }
}
