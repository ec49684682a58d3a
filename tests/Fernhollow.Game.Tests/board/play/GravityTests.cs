/*
 * Covers how tiles drop after a clear, what refills the columns, and what settles afterwards, such
 * as acorns and stars. Most tests tap a group, let the board rest and compare it with a drawing,
 * in which "P" is a plain refilled block. The last one stops in mid-fall instead and compares
 * pixels above the frame with those taken before the tap.
 */
namespace Fernhollow.Game.Tests;

public class GravityTests
{
    /// <summary>
    /// In the third case the B under the stone drops to the bottom and leaves row 2 empty in column
    /// 0, while column 1 has no stone and refills from the top.
    /// </summary>
    [Theory]
    [InlineData("GB/RR", 2, "PP/GB")]
    [InlineData("GB/_Y/RR", 4, "PP/_B/GY")] // through a hole
    [InlineData("GB/#Y/BG/RR", 6, "GP/#B/.Y/BG")] // nothing passes a stone, and nothing refills below it
    [InlineData("GB/Y^G/RR", 4, "GP/Y^B/.G")] // ice holds its block and those above
    [InlineData("GB/Y~G/RR", 4, "PP/G~B/YG")] // bubbles stay while blocks fall through them
    [InlineData("oB/GY/RR", 4, "PP/oB/GY")]
    public void TilesFallAndTheColumnIsRefilled(string before, int cell, string after)
    {
        using var game = TestGame.OnBoard(before);
        game.Play(cell);
        Assert.Equal(after, game.Board);
        BoardAssert.IsSound(game.Scene);
    }

    [Fact]
    public void StackedAcornsBothCountBeforeTheLastMoveIsCalledLost()
    {
        // Column 0 ends in a hole, so its lowest cell is in row 2, and the upper acorn can get
        // there only after the lower one has gone. The single move is spent by then, yet the
        // second acorn must still win.
        using var game = TestGame.OnBoard("aG/aB/RR/_Y", level =>
            (level.limit, level.goals) = (1, [new CollectBlockGoal { blockType = BlockType.Collectable, amount = 2 }]));
        game.Play(4);

        game.UntilPopup<WinPopup>();
        Assert.Equal("PP/PG/PB/_Y", game.Board);
        Assert.Empty(Scenes.FindComponents<RedPacketBlock>());
    }

    [Theory]
    [InlineData(BlockType.Collectable, 'a')]
    [InlineData(BlockType.Stars, 'x')]
    public void RefillDealsOnlyWhatTheGoalStillLacks(BlockType wanted, char mark)
    {
        // At a chance of 100 only the goal can stop the dealing: four cells open, three get the
        // wanted item and the fourth a plain block.
        using var game = TestGame.OnBoard("RRRR/GBGB", level =>
            (level.collectableChance, level.goals) = (100, [new CollectBlockGoal { blockType = wanted, amount = 3 }]));
        game.Play(0);
        Assert.Equal($"{mark}{mark}{mark}P/GBGB", game.Board);
    }

    [Fact]
    public void AStarHopsToAFreeColorBlockAtEverySettle()
    {
        // The Y in the top row is the only other colour block without ice, so the star has one
        // place to go. The stones and the hole keep the cleared cells from refilling.
        using var game = TestGame.OnBoard("G'#Y/##B^/_#G^/RRY^");
        game.Play(9);
        Assert.Equal("G#Y'/##B^/_.G^/..Y^", game.Board);
    }

    [Fact]
    public void NewBlocksComeIntoSightOnlyBelowTheFrame()
    {
        // Column 0 begins with a hole, so its new block passes through the hole's air on its way to row 1.
        using var game = TestGame.OnBoard("_GBYBYB/YBYGYGY/BYBYBYB/GGYBYBY");
        var scene = game.Scene;
        // Cells 7 and 14 lie one above the other, so their distance is the height of a row. Column
        // 0 is measured from row 1, since row 0 is a hole there.
        float pitch = scene.tilePositions[7].Y - scene.tilePositions[14].Y;
        (int column, float frameTop)[] columns = [(0, scene.tilePositions[7].Y + pitch / 2), (1, scene.tilePositions[1].Y + pitch / 2)];
        var before = AirAbove(scene, columns, pitch);

        game.Tap(21);
        game.Wait(0.1 + scene.blockFallSpeed * 0.4);
        // Proves that a new tile really is above the frame at this moment; without it, equal
        // pixels would show nothing.
        Assert.Contains(scene.tileEntities, tile => tile is not null && tile.Position.Y > scene.tilePositions[1].Y + pitch / 2);
        Assert.Equal(before, AirAbove(scene, columns, pitch));

        game.UntilBoardRests();
        Assert.Equal("_PBYBYB/PGYGYGY/YBBYBYB/BYYBYBY", game.Board);
    }

    /// <summary>The pixels just above the frame over the middle of each column.</summary>
    private static List<Color> AirAbove(GameScene scene, (int column, float frameTop)[] columns, float pitch)
    {
        using var picture = Renderer.Snapshot();
        List<Color> pixels = [];
        foreach (var (column, frameTop) in columns)
        {
            // Samples start a little above the frame's edge and climb almost one row, the space a
            // falling tile crosses last.
            for (float height = 0.3f; height < pitch; height += 0.1f)
            {
                var point = ScreenSpace.FromWorld(Camera.Main, new Vector3(scene.tilePositions[column].X, frameTop + height, 0));
                pixels.Add(picture.GetPixel((int)point.X, (int)point.Y));
            }
        }

        return pixels;
    }
}
