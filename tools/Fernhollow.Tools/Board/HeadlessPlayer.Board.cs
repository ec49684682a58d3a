namespace Fernhollow.Tools;

// Playing a level: going straight to one, and tapping its cells.
public partial class HeadlessPlayer
{
    private const double LongestSweep = 600;

    private GameScene? _levelScene;

    /// <summary>The level scene that is running.</summary>
    public GameScene Scene => _levelScene.IsAlive() ? _levelScene : _levelScene = Find<GameScene>();

    /// <summary>The board as <see cref="BoardDrawing"/> draws it.</summary>
    public string Board => BoardDrawing.Of(Scene);

    /// <summary>Goes straight to a level, booting the game if need be, and waits for its goals popup.</summary>
    /// <param name="number">The level's number.</param>
    /// <param name="inPlaceOfFile">A level to play instead of the one in that number's file.</param>
    public void OpenLevel(int number, Level? inPlaceOfFile = null)
    {
        if (_bootedWith is null)
            Boot();
        if (!Scenes.IsLoaded(GameScene.SceneName))
            UntilLobby();

        void Choose(Scene loaded)
        {
            PuzzleGameManager.instance.lastSelectedLevel = number;
            if (inPlaceOfFile is not null)
                Scene.level = inPlaceOfFile;
        }

        Scenes.SceneLoaded.Add(Choose);
        Scenes.Load(GameScene.SceneName);
        Step();
        Scenes.SceneLoaded.Remove(Choose);
        Until(() => Scene.currentPopups.Count > 0, what: "the level's first popup");
    }

    /// <summary>Opens a level and closes its goals popup, so that the board takes taps.</summary>
    public void StartLevel(int number, Level? inPlaceOfFile = null)
    {
        OpenLevel(number, inPlaceOfFile);
        var goals = Scenes.FindComponent<LevelGoalsPopup>()
            ?? throw new ToolException(Errors.LastOrDefault() ?? "No level opened.");
        goals.OnCloseBtnClick();
        Until(() => !goals.IsAlive(), what: "the goals popup to go");
    }

    /// <summary>Clicks the middle of a cell, whatever is there.</summary>
    public void Tap(int cell)
    {
        if (cell < 0 || cell >= Scene.Grid.Count)
            throw new ToolException($"The board has no cell {cell}.");
        ClickAt(ScreenSpace.FromWorld(Camera.Main, new Vector3(Scene.tilePositions[cell], 0)));
    }

    /// <summary>Puts a time bomb in a cell, as the refill now and then does and no level file can.</summary>
    public void PlantTimeBomb(int cell)
    {
        var bomb = Scene.gamePools.GetTimeBombBlock();
        bomb.RefreshNumSprite($"{TimeBomb.FuseMoves}", Scene);
        bomb.Position = Scene.tilePositions[cell];
        Scene.tileEntities[cell]?.Owner.ReturnToPool();
        Scene.tileEntities[cell] = bomb;
        bomb.SetSortingOrder(TileOrder.Booster);
    }

    /// <summary>Waits until every clear, fall and sweep has ended, or the level has.</summary>
    public void UntilBoardRests() => Until(() => Scene.IsSettled || Scene.gameFinished, LongestSweep);

    /// <summary>Waits for the popup that follows the end of a level: the win, the loss or the offer to play on.</summary>
    public void UntilLevelEndPopup() => Until(
        () => Scene.currentPopups.TryPeek(out var top) && top.Get<Popup>() is EndGamePopup or NoMovesOrTimePopup, LongestSweep);
}
