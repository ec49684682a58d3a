/*
 * Covers the help given to a player without a move: a hint on a group that can be tapped, and a
 * shuffle when there is none. The tests only let time pass, so they depend on the game's idle
 * delays.
 */
namespace Fernhollow.Game.Tests;

public class HintTests
{
    [Fact]
    public void IdlePlayerIsShownAGroupUntilTheNextTouch()
    {
        using var game = TestGame.OnBoard("GBY/RRB");
        game.Wait(2);
        Assert.Equal([3, 4], Beckoning(game));

        // The G at cell 0 has no partner, so this tap clears nothing and still ends the hint.
        game.Tap(0);
        Assert.Empty(Beckoning(game));
    }

    [Fact]
    public void BoardWhoseOnlyGroupIsCoveredIsShuffled()
    {
        using var game = TestGame.OnBoard("GBYP/R^R^BG");
        var before = game.Board;
        game.Wait(3);
        Assert.NotEqual(before, game.Board);
        BoardAssert.IsSound(game.Scene);
    }

    [Theory]
    [InlineData("BGxx/xxBG")] // every cut of B G B G leaves the colours apart
    [InlineData("B^G^xB/xxxG")] // and a pair of covered cells is no group to tap
    public void ShuffleOfACrowdedBoardLeavesAGroupToTap(string drawing)
    {
        using var game = TestGame.OnBoard(drawing);
        game.Wait(3.6);
        Assert.True(game.Scene.IsSettled);
        // A group counts only if at least one member is free of a blocker, because a covered cell
        // can't be tapped.
        Assert.Contains(Enumerable.Range(0, game.Scene.Grid.Count), cell =>
        {
            List<int> group = [];
            game.Scene.GetMatches(cell, group);
            return GameScene.IsColorBlock(game.Scene.tileEntities[cell]) && group.Exists(member => game.Scene.blockers[member] is null);
        });
        BoardAssert.IsSound(game.Scene);
    }

    /// <summary>
    /// A cut of 3 splits ABCD into ABC and D, and reversing each gives CBAD; a cut of 0 reverses
    /// the whole row.
    /// </summary>
    [Theory]
    [InlineData(0, "DCBA")]
    [InlineData(2, "BADC")]
    [InlineData(3, "CBAD")]
    public void ShuffleReversesBothSidesOfItsCut(int cut, string expected) =>
        Assert.Equal(expected, string.Concat(Shuffle.PreMove([.. "ABCD"], cut, 4)));

    /// <summary>
    /// Needs a tile with an animator in every cell, so use it only on a full board without holes.
    /// </summary>
    private static IEnumerable<int> Beckoning(TestGame game) => Enumerable.Range(0, game.Scene.Grid.Count)
        .Where(cell => game.Scene.tileEntities[cell]!.animator!.State == TileTriggers.SuggestedMatch);
}
