namespace Fernhollow.Game.Tests;

/// <summary>Choosing, using and putting away an owned booster, by any order of the player's input.</summary>
public class ArmedBoosterTests
{
    private const string Board = "*RRB/GBYP/RGBY";
    private const int Dynamite = 0;
    private const int Red = 1;

    [Fact]
    public void ATapOnABoardBoosterIsRefusedAloudWhileTheBarAndThePromptNameTheArmedOne()
    {
        using var game = WithBoosters(Board);
        game.Click("HammerButton");
        game.Settle();
        for (var tap = 0; tap < 3; tap++)
            game.Tap(Dynamite);

        var scene = game.Scene;
        Assert.Equal((Board, BoosterType.Hammer), (game.Board, scene.ArmedBooster));
        Assert.Equal(3, game.Sounds.Count(sound => sound == BoardSounds.CubePressError));
        Assert.Equal(TDLanguageTable.Get("BoosterPickHammer"), scene.ingameBoosterWords.Value);
        Assert.Equal((1f, true, false), (scene.ingameBoosterText.Alpha, scene.buyHammerButton.armedFrame.IsActive,
            scene.buyCrossBombButton.armedFrame.IsActive));

        // The back key puts it away, and the next tap fires the dynamite as it would have without the hammer.
        game.Press(Key.Escape);
        game.Play(Dynamite);
        Assert.NotEqual(Board, game.Board);
        Assert.Equal(2, OwnedBoosters.Count(BoosterType.Hammer));
        Assert.False(Application.IsQuitRequested);
    }

    [Theory]
    [InlineData("hammer", BoosterType.Hammer)]
    [InlineData("hammer hammer", BoosterType.Hammer)]               // a double click in successive frames
    [InlineData("hammer 3 hammer", BoosterType.Hammer)]             // and a few frames apart
    [InlineData("hammer 1s hammer", null)]                          // a later press of it puts it away
    [InlineData("hammer cross", null)]                              // so does a press on another booster
    [InlineData("hammer 1s cross", null)]
    [InlineData("cross gear exit", null)]                           // the settings' way out can't be reached under it
    [InlineData("gear cross exit", null)]
    [InlineData("cross quit", null)]                                // a popup over the board puts it away
    [InlineData("hammer escape escape", null)]
    [InlineData("hammer dynamite 1s dynamite", BoosterType.Hammer)] // refused taps leave it armed
    [InlineData("hammer red", null)]                                // a use puts it away
    [InlineData("cross beside", null)]
    [InlineData("hammer resize minimise 1s", BoosterType.Hammer)]  // the window's doings leave it be
    [InlineData("cube hammer", null)]                               // a coming shuffle takes no hammer
    [InlineData("hammer cube 1s", null)]
    public void NoOrderOfInputLeavesTheChoiceHalfSet(string actions, BoosterType? armedAtEnd)
    {
        using var game = WithBoosters(Board);
        foreach (var action in actions.Split(' '))
        {
            Do(game, action);
            CheckAgrees(game);
        }

        game.Wait(0.6);
        CheckAgrees(game);
        Assert.Equal(armedAtEnd, game.Scene.ArmedBooster);
        Assert.Equal(armedAtEnd is null ? 0 : 1, game.Scene.ingameBoosterText.Alpha);
    }

    // The overlay, the prompt and the bar follow the choice every frame, and a booster may wait for its tile for long.
    [Fact]
    public void AFrameInWhichABoosterWaitsForItsTileAllocatesNothing()
    {
        using var game = WithBoosters(Board);
        game.Click("HammerButton");
        game.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(10);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((BoosterType.Hammer, 1f), (game.Scene.ArmedBooster, game.Scene.ingameBoosterText.Alpha));
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void TheCrossBombLessonDimsTheSceneWithoutPromisingABooster()
    {
        using var game = WithBoosters(Board);
        EventSystem.S.Send(EngineEventID.OnStartGuide, 70003);
        game.Wait(0.6);
        var scene = game.Scene;
        Assert.Equal((1f, 0f, false), (scene.ingameBoosterPanel.Alpha, scene.ingameBoosterText.Alpha, scene.boosterMode));

        EventSystem.S.Send(EngineEventID.OnFinishGuide, 70003);
        game.Wait(0.6);
        Assert.Equal((0f, false), (scene.ingameBoosterPanel.Alpha, scene.ingameBoosterPanel.BlocksRaycasts));
    }

    [Fact]
    public void TheCrossBombLessonPointsAtTheCrossBombWhereverItWasPut()
    {
        using var game = WithBoosters(Board);
        game.Click("CrossBombButton");
        game.Tap(Red);
        EventSystem.S.Send(EngineEventID.OnStartGuide, 70003);
        var hand = game.Scene.m_SkinHand;
        var cell = ScreenSpace.FromWorld(Camera.Main, new Vector3(game.Scene.tilePositions[Red], 0));
        Assert.Equal("+", game.Board[Red..(Red + 1)]);
        Assert.True(Vector2.Distance(cell, game.CenterOf(hand)) < 2, $"The hand is at {game.CenterOf(hand)}, the bomb at {cell}.");
    }

    private static TestGame WithBoosters(string board)
    {
        var game = TestGame.OnBoard(board);
        foreach (var type in (BoosterType[])[BoosterType.Hammer, BoosterType.CrossBomb, BoosterType.RubikCube])
            OwnedBoosters.Add(type, 2);
        return game;
    }

    /// <summary>One thing that a player does. A button is clicked at its centre, whatever lies over it.</summary>
    private static void Do(TestGame game, string action)
    {
        void ClickOn(string path) => game.ClickAt(game.CenterOf(game.Find(path)));
        switch (action)
        {
            case "hammer" or "cross" or "cube":
                ClickOn($"{(action == "cross" ? "CrossBomb" : action == "cube" ? "RubikCube" : "Hammer")}Button");
                break;
            case "gear":
                ClickOn("Canvas/SettingsButton");
                break;
            case "exit" when game.FindAll("SettingMenuPanel(Clone)/Menu/Tray/ExitButton") is [var exit]:
                game.ClickAt(game.CenterOf(exit));
                break;
            case "exit":
                game.Step();
                break;
            case "quit":
                EventSystem.S.Send(EventID.OnExitBtnClick);
                break;
            case "escape":
                game.Press(Key.Escape);
                break;
            case "dynamite":
                game.Tap(Dynamite);
                break;
            case "red":
                game.Tap(Red);
                break;
            case "beside":
                game.ClickAt(new Vector2(Screen.Width / 2f, Screen.Height * 0.8f));
                break;
            case "resize":
                Screen.Resize(974, 1734);
                game.Step();
                break;
            case "minimise":
                game.Minimize(TimeSpan.FromMinutes(10));
                break;
            case "1s":
                game.Wait(1);
                break;
            default:
                game.Step(int.Parse(action, System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
    }

    /// <summary>What the scene holds, what the bar lights and what the overlay says are one and the same.</summary>
    private static void CheckAgrees(TestGame game)
    {
        var scene = game.Scene;
        var covered = scene.currentPopups.Count > 0 || UIMgr.S.FindPanel(UIID.SettingMenuPanel) is not null;
        Assert.False(covered && scene.boosterMode, "A booster waits for its tile under a popup or the settings.");
        BuyBoosterButton[] bar = [scene.buyHammerButton, scene.buyCrossBombButton, scene.buyRubikCubeButton];
        Assert.Equal(
            bar.Select(button => button.boosterType == scene.ArmedBooster),
            bar.Select(button => button.armedFrame.IsActive));
        Assert.Equal(scene.boosterMode, scene.ingameBoosterPanel.BlocksRaycasts);
    }
}
