/*
 * Each page method stages one moment of a level: it gives a board as text, Start turns that into a
 * level with fixed goals and limits and starts it, and clicks or taps then bring the moment about.
 * Fire, CountDown and RunOut hold the staging that several pages share. Pages of a blast return
 * right after the tap, while things still move; those of an ending wait for its popup. The tapped
 * cell numbers belong to the drawings, so a change to a drawing needs a check of its taps.
 */
namespace Fernhollow.Tools;

/// <summary>The gallery's pictures of the level scene: at rest, in the middle of each blast, and at its endings.</summary>
internal static class BoardGallery
{
    private const int LevelNumber = 12;
    /// <summary>
    /// Row 4 of a board nine cells wide starts at cell 36, and its column 4 is cell 40.
    /// </summary>
    private const int Middle = 40;

    /// <summary>
    /// Taps on this board count on three places: cell 29 is the horizontal bomb, 38 a stone and 42
    /// the dynamite. The ? cells may be any colour, so a tap on one could not be relied on to find
    /// a group.
    /// </summary>
    private const string EveryTile =
        "_???????_/???@?????/???????a?/??-??o???/?##???*??/????xx?|?/?^?^???+???/?^?^?^??'??~?~?/_???????_";

    [GalleryPage("GameScene")]
    private static void AtRest(HeadlessPlayer game) => Start(game, EveryTile).PlantTimeBomb(24);

    [GalleryPage("GameScene-outline")]
    private static void Outline(HeadlessPlayer game) =>
        Start(game, "?_?????_?/__??_??__/?????????/_?_???_?_/_?_???_?_/???????_?/?__?_?___/????_????/_?___?_?_", LimitType.Time);

    [GalleryPage("GameScene-armed")]
    private static void Armed(HeadlessPlayer game) => Start(game, EveryTile).Click("HammerButton");

    [GalleryPage("GameScene-hammer", Wait = 0.12)]
    private static void Hammer(HeadlessPlayer game)
    {
        Armed(game);
        // The hammer must be armed before the tap, or cell 38 would get an ordinary tap.
        game.Settle();
        game.Tap(38);
    }

    [GalleryPage("GameScene-shuffle", Wait = 0.8)]
    private static void Shuffle(HeadlessPlayer game) => Start(game, EveryTile).Click("RubikCubeButton");

    [GalleryPage("GameScene-time-bomb-last-move", Wait = 0.1)]
    private static void BombAtItsLastMove(HeadlessPlayer game) => CountDown(game, 2);

    [GalleryPage("GameScene-time-bomb", Wait = 1)]
    private static void BombGoesOff(HeadlessPlayer game) => CountDown(game, 3);

    /// <summary>
    /// Plants a bomb and makes the given number of moves, at most the three that the list of cells
    /// holds.
    /// </summary>
    private static void CountDown(HeadlessPlayer game, int moves)
    {
        // The bottom row is cells 72 to 80, and its pairs RR, GG and BB start at 72, 74 and 76.
        // The row above alternates Y and P, so no pair grows and each tap clears just two cells.
        // The bomb at cell 35 is in the last column, which none of the taps disturbs.
        Start(game, "?????????/?????????/?????????/?????????/?????????/?????????/?????????/YPYPYPYPY/RRGGBBRGB").PlantTimeBomb(35);
        // Three taps take the limit from 6 to 3, so the level does not run out of moves before the
        // bomb is done.
        game.Scene.currentLimit = 6;
        foreach (var cell in ((int[])[72, 74, 76])[..moves])
        {
            game.UntilBoardRests();
            game.Tap(cell);
        }

        game.UntilBoardRests();
    }

    [GalleryPage("GameScene-blast-group", Wait = 0.25)]
    private static void Group(HeadlessPlayer game) => Fire(game, "RRRRR");

    /// <summary>
    /// These seven characters are five cells, since ~ and ^ belong to the R before them. The tapped
    /// third cell is the plain R, with an overlaid R on either side and the stone and the box
    /// beyond.
    /// </summary>
    [GalleryPage("GameScene-blast-obstacles", Wait = 0.2)]
    private static void Obstacles(HeadlessPlayer game) => Fire(game, "#R~RR^x");

    [GalleryPage("GameScene-blast-rocket", Wait = 0.33)]
    private static void Rocket(HeadlessPlayer game) => Fire(game, "??-??");

    [GalleryPage("GameScene-blast-dynamite", Wait = 0.68)]
    private static void Dynamite(HeadlessPlayer game) => Fire(game, "??*??");

    [GalleryPage("GameScene-blast-top", Wait = 1.7)]
    private static void Top(HeadlessPlayer game) => Fire(game, "??@??");

    [GalleryPage("GameScene-blast-two-rockets", Wait = 0.33)]
    private static void TwoRockets(HeadlessPlayer game) => Fire(game, "??-|?");

    [GalleryPage("GameScene-blast-three-rows", Wait = 1.36)]
    private static void ThreeRows(HeadlessPlayer game) => Fire(game, "??-*?");

    [GalleryPage("GameScene-blast-three-columns", Wait = 0.5)]
    private static void ThreeColumns(HeadlessPlayer game) => Fire(game, "??|*?");

    [GalleryPage("GameScene-blast-two-dynamites", Wait = 1.2)]
    private static void TwoDynamites(HeadlessPlayer game) => Fire(game, "??**?");

    [GalleryPage("GameScene-blast-rocket-and-top", Wait = 1.4)]
    private static void RocketAndTop(HeadlessPlayer game) => Fire(game, "??@-?");

    [GalleryPage("GameScene-blast-dynamite-and-top", Wait = 4)]
    private static void DynamiteAndTop(HeadlessPlayer game) => Fire(game, "??*@?");

    [GalleryPage("GameScene-blast-two-tops", Wait = 1.1)]
    private static void TwoTops(HeadlessPlayer game) => Fire(game, "??@@?");

    [GalleryPage("WinPopup", Wait = 1.6)]
    private static void Win(HeadlessPlayer game)
    {
        Start(game, EveryTile).Wait(0.5);
        var state = game.Scene.GetGameState();
        // The score lies between the second and third thresholds that Start sets, 2400 and 3400.
        state.score = 2640;
        foreach (var goal in game.Scene.level.goals.OfType<CollectBlockGoal>())
            state.collectedBlocks[goal.blockType] = goal.amount;
        // With the collected counts filled in above, this move has only to make the scene see that
        // the goals are met.
        game.Tap(29);
        game.Until("WinPopup");
    }

    [GalleryPage("NoMovesOrTimePopup")]
    private static void NoMoves(HeadlessPlayer game) => RunOut(game, LimitType.Moves);

    [GalleryPage("NoMovesOrTimePopup-time")]
    private static void NoTime(HeadlessPlayer game) => RunOut(game, LimitType.Time);

    [GalleryPage("LosePopup")]
    private static void Lose(HeadlessPlayer game)
    {
        NoMoves(game);
        game.Settle();
        game.Click("NoMovesOrTimePopup/Background/CloseButton");
        game.Settle();
        game.Click("Booster1");
    }

    private static void RunOut(HeadlessPlayer game, LimitType limitType)
    {
        Start(game, EveryTile, limitType).Wait(0.5);
        // One move or one second is left, and the goal of 84 blocks is far out of a single blast's
        // reach, so the level ends unwon.
        game.Scene.currentLimit = 1;
        game.Tap(42);
        game.Until("NoMovesOrTimePopup");
    }

    /// <summary>Taps the middle of a full board, whose five middle cells are as drawn.</summary>
    private static void Fire(HeadlessPlayer game, string middleCells)
    {
        // Each half ends in a slash. The last one leaves an empty row at the end, which ToLevel
        // drops, so the board has nine rows. The five given cells are 38 to 42, and the third of
        // them is the one tapped.
        var half = string.Concat(Enumerable.Repeat("?????????/", 4));
        Start(game, $"{half}??{middleCells}??/{half}").Wait(0.5);
        game.Tap(Middle);
    }

    private static HeadlessPlayer Start(HeadlessPlayer game, string drawing, LimitType limitType = LimitType.Moves)
    {
        // ToLevel sets only the tiles and the size, so everything else that the level needs is
        // filled in here.
        var level = BoardDrawing.ToLevel(drawing);
        (level.id, level.limitType, level.limit) = (LevelNumber, limitType, limitType == LimitType.Time ? 75 : 18);
        (level.score1, level.score2, level.score3) = (1200, 2400, 3400);
        level.availableColors = [.. Enum.GetValues<ColorBlockType>()];
        level.availableBoosters = Enum.GetValues<BoosterType>().ToDictionary(booster => booster, _ => true);
        level.goals =
        [
            new CollectBlockGoal { blockType = BlockType.Block5, amount = 84 },
            new CollectBlockGoal { blockType = BlockType.Stone, amount = 2 },
            new CollectBlockGoal { blockType = BlockType.Collectable, amount = 1 },
        ];

        // The armed and shuffle pages click the buttons of the first two, so the player must own
        // some.
        OwnedBoosters.Add(BoosterType.Hammer, 3);
        OwnedBoosters.Add(BoosterType.RubikCube, 2);
        OwnedBoosters.Add(BoosterType.Dynamite, 1);
        game.StartLevel(LevelNumber, level);
        return game;
    }
}
