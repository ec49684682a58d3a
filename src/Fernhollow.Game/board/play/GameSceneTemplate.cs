namespace Marrowby.Game.Common;

/// <summary>Puts the level scene together.</summary>
static class GameSceneTemplate
{
    [Scene(GameScene.SceneName)]
    static void Build(Scene scene)
    {
        scene.AddPuzzleServices();
        var camera = scene.MainCamera();
        scene.Backdrop(camera, "level");

        var game = scene.Add("GameScene").Add<GameScene>();
        game.gamePools = GamePoolsTemplate.Build(scene.Add("GamePools"));
        AddBoardValues(game, scene);

        game.canvas = scene.SceneCanvas(camera);
        var canvas = game.canvas.Owner;
        canvas.Add<AdjustCanvasToResolution>();
        GameUiTemplate.Build(game, canvas);
        BoosterBarTemplate.Build(game, canvas);

        game.m_ImgBg = canvas.Dim("GuideDim").Owner.SortAt(SortOrder.SceneDim).Hidden();
        game.m_SkinHand = canvas.Hand();
    }

    static void AddBoardValues(GameScene game, Scene scene)
    {
        game.blockFallSpeed = 0.3f;

        // The frame's pieces are drawn for cells of 0.75 x 0.78.
        game.horizontalSpacing = game.verticalSpacing = -0.02f;

        // Centres the board between the display and the booster bar, with cell 52 of level 1 under the tutorial's hand.
        game.levelLocation = scene.Add("LevelLocation");
        game.levelLocation.Position = new Vector3(0, -0.1f, 0);

        game.background = scene.Add("BackgroundTiles").Add(
            new BoardBackground { backgroundSprite = Art.Get("board_frame/cell"), backgroundColor = Color.Hex(0x1B3F2B) });
    }
}
