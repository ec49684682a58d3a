/*
 * Drives the boosters a player owns or picks before a level, and checks both the board and what is
 * left of each count. A hammer or cross bomb is armed by its button and spent on the tapped tile;
 * the Rubik cube needs only its button and is spent when it shuffles. Boards are written as text,
 * rows parted by slashes, and read back in the same form from game.Board. Most cases go through
 * Armed, which hands out two boosters, so one left means used and two left means refused.
 */
namespace Fernhollow.Game.Tests;

public class OwnedBoosterTests
{
    /// <summary>
    /// Seconds that Armed lets pass between pressing the button and handing the game over for the
    /// first tap.
    /// </summary>
    private const double FadeIn = 0.5;

    /// <summary>
    /// The last column is the moves spent: a hammer blow costs one, placing a cross bomb none.
    /// Where the hammer hits a covered tile such as R^, only the cover goes and the R stays.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Hammer, "RRB/GBY", ".RB/GBY", 1)]
    [InlineData(BoosterType.Hammer, "##B/GBY", ".#B/GBY", 1)]
    [InlineData(BoosterType.Hammer, "aRB/GBY", ".RB/GBY", 1)]
    [InlineData(BoosterType.Hammer, "R^RB/GBY", "RRB/GBY", 1)]
    [InlineData(BoosterType.Hammer, "R'RB/GBY", "RRB/GBY", 1)]
    [InlineData(BoosterType.CrossBomb, "RRB/GBY", "+RB/GBY", 0)]
    public void ArmedBoosterIsUsedOnTheTappedTile(BoosterType type, string before, string after, int moves)
    {
        using var game = Armed(type, before);
        // The board is read right after the tap, before anything falls, so a smashed tile still
        // shows as a dot.
        game.Tap(0);
        Assert.Equal((after, TestGame.Moves - moves), (game.Board, game.Scene.currentLimit));
        Assert.Equal((1, false), (OwnedBoosters.Count(type), game.Scene.boosterMode));
    }

    /// <summary>A hammer blow's group is the one tile it hits: a threshold of one or less leaves its booster there.</summary>
    [Theory]
    [InlineData(BoosterType.Dynamite, 1, "RRB/GBY", "^\\*RB/GBY$")]
    [InlineData(BoosterType.Dynamite, 0, "aRB/GBY", "^\\*RB/GBY$")]
    [InlineData(BoosterType.ColorBomb, 1, "RRB/GBY", "^@RB/GBY$")]
    [InlineData(BoosterType.Dynamite, 2, "RRB/GBY", "^[BGYPR]RB/GBY$")] // refilled with a plain block
    public void AHammerBlowEarnsTheBoosterOfAThresholdThatOneTileReaches(BoosterType booster, int threshold, string before, string after)
    {
        using var game = Armed(BoosterType.Hammer, before);
        var thresholds = game.Scene.gameConfig.boosterNeededMatches;
        // Only the booster under test keeps a threshold, so no other one can claim the single
        // tile.
        thresholds.Clear();
        thresholds[booster] = threshold;

        game.Tap(0);
        // Unlike the test above, this one needs the refill to be over: with a threshold of 2 the
        // hole must already hold a new block.
        game.Wait(1);

        Assert.Matches(after, game.Board);
        Assert.Equal(TestGame.Moves - 1, game.Scene.currentLimit);
        // Only the colour bomb row gets in here. The smashed tile was red, Block5, and the bomb
        // must take over that colour.
        if (game.Scene.tileEntities[0] is ColorBomb bomb)
            Assert.Equal(BlockType.Block5, bomb.TargetColor);
    }

    /// <summary>
    /// A refused tap leaves the board and both boosters as they were. The booster stays armed for
    /// another try, except after a tap on the "_" cell, which puts it down.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Hammer, "*RB/GBY", true)]
    [InlineData(BoosterType.CrossBomb, "#RB/GBY", true)]
    [InlineData(BoosterType.CrossBomb, "R^RB/GBY", true)]
    [InlineData(BoosterType.Hammer, "_RB/GBY", false)]
    public void ATapThatCannotUseTheBoosterSpendsNothing(BoosterType type, string board, bool staysArmed)
    {
        using var game = Armed(type, board);
        game.Tap(0);
        Assert.Equal((board, 2, staysArmed), (game.Board, OwnedBoosters.Count(type), game.Scene.boosterMode));
    }

    [Fact]
    public void ButtonOffersToBuyWhenNoneIsOwnedAndDoesNothingWhenLocked()
    {
        // The hammer is locked by taking it out of the level's available boosters. The cross bomb
        // stays available with none owned, so its button leads to the shop instead of arming.
        using var game = TestGame.OnBoard("RRB/GBY", level => level.availableBoosters.Remove(BoosterType.Hammer));
        game.Click("HammerButton");
        game.Settle();
        Assert.Empty(game.Scene.currentPopups);

        game.Click("CrossBombButton");
        game.UntilPopup<BuyBoostersPopup>();
        Assert.False(game.Scene.boosterMode);
    }

    [Fact]
    public void CubeShufflesOnceAndSpendsItsOwnCount()
    {
        using var game = TestGame.OnBoard("RGB#/YPRa/BYGP");
        OwnedBoosters.Add(BoosterType.RubikCube, 2);
        OwnedBoosters.Add(BoosterType.Hammer, 2);
        var before = game.Board;
        game.Click("RubikCubeButton");
        // The second press comes while the first shuffle is still pending and must not cost
        // another cube: two owned, one left.
        game.Click("RubikCubeButton");
        game.Click("HammerButton");
        game.Wait(1.8);

        Assert.Equal((1, 2), (OwnedBoosters.Count(BoosterType.RubikCube), OwnedBoosters.Count(BoosterType.Hammer)));
        Assert.NotEqual(before, game.Board);
        // Sorting the characters compares the tiles regardless of place, so the shuffle may move
        // them but not add, drop or recolour one.
        Assert.Equal(before.Order(), game.Board.Order());
        // The "#" in cell 3 and the "a" in cell 7 must keep their places.
        Assert.Matches("^...#/...a/", game.Board);
    }

    [Fact]
    public void ACubePressedAsTheLevelEndsNeitherShufflesNorIsSpent()
    {
        using var game = TestGame.OnBoard("RRBG/GBYP/BYGR", level => level.limit = 1);
        OwnedBoosters.Add(BoosterType.RubikCube, 1);
        // The cube is pressed first, then the only move is played. The level is over before the
        // shuffle's turn comes, so the wait below must change neither board nor count.
        game.Click("RubikCubeButton");
        game.Play(0);
        var ended = game.Board;
        Assert.True(game.Scene.gameFinished);

        game.Wait(1.5);
        Assert.Equal((ended, 1), (game.Board, OwnedBoosters.Count(BoosterType.RubikCube)));
    }

    [Fact]
    public void ShuffleWaitsForARunningBlast()
    {
        using var game = TestGame.OnBoard("-*B/GBY/RGB");
        OwnedBoosters.Add(BoosterType.RubikCube, 1);
        game.Click("RubikCubeButton");
        game.Clear(0);
        // The blast has emptied two rows and the cube is still unspent: it is paid for when the
        // shuffle runs, not at the press.
        Assert.Equal((".../.../RGB", 1), (game.Board, OwnedBoosters.Count(BoosterType.RubikCube)));

        game.UntilBoardRests();
        Assert.Equal(0, OwnedBoosters.Count(BoosterType.RubikCube));
    }

    [Fact]
    public void BoostersChosenBeforeTheLevelAreDroppedAndPaidFor()
    {
        using var game = TestGame.Bare();
        // Marks every booster as chosen, but only the three types given below are owned, one of
        // each.
        Array.Fill(Define.CHOOSE_BOOSTER, 1);
        BoosterType[] chosen = [BoosterType.VerticalBomb, BoosterType.Dynamite, BoosterType.ColorBomb];
        Array.ForEach(chosen, type => OwnedBoosters.Add(type, 1));
        // Two of the four cells, R and B, are plain blocks. The first two boosters take them in
        // either order, while the covered G and the "#" are left alone.
        game.StartLevel(1, TestGame.DrawnLevel("RG^/#B"));
        game.Wait(1.2);

        // There was no block left for the colour bomb, so the player keeps it.
        Assert.Matches("^[|*]G\\^/#[|*]$", game.Board);
        Assert.Equal([0, 0, 1], chosen.Select(OwnedBoosters.Count));
    }

    /// <summary>
    /// Returns a game with the booster in hand and two owned. The caller disposes of it.
    /// </summary>
    private static TestGame Armed(BoosterType type, string board)
    {
        var game = TestGame.OnBoard(board);
        OwnedBoosters.Add(type, 2);
        game.Click($"{type}Button");
        game.Wait(FadeIn);
        return game;
    }
}
