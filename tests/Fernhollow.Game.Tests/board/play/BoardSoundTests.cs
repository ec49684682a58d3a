/*
 * Taps drawn boards and reads the log of sounds that the game played. Each test waits after its
 * tap, because a sound reaches the log only once it has started.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The sound that each kind of tap on the board makes.</summary>
public sealed class BoardSoundTests
{
    /// <summary>Long enough for a requested sound to have been loaded and started.</summary>
    private const double SoundStarts = 0.5;

    [Theory]
    [InlineData("RRB/GGY", "CubePress")]
    [InlineData("RGB/GBR", "CubePressError")]
    [InlineData("RR#/GGY", "Stone_Sound")]
    [InlineData("RRo/GGY", "Ball_Sound")]
    [InlineData("RR^B/GGY", "IceBreak")]
    [InlineData("|RB/GGY", "Bomb1")]
    [InlineData("*RB/GGY", "Dynamite_Sound")]
    [InlineData("@RP/GGY", "ColorBomb_Sound")]
    public void ATapOnTheFirstCellSoundsAsWhatItClears(string board, string sound)
    {
        using var game = TestGame.OnBoard(board);
        // The log also holds what sounded before the tap, so only entries past this count are
        // searched.
        var before = game.Sounds.Count;

        game.Play(0);
        game.Wait(SoundStarts);

        Assert.Contains(sound, game.Sounds.Skip(before));
    }

    [Fact]
    public void AGoalSoundsAsItIsReached()
    {
        // The red pair meets the first goal in one tap, while nine of Block2 stay out of reach, so
        // the level isn't won.
        using var game = TestGame.OnBoard("RRB/GGY", level => level.goals = [
            new CollectBlockGoal { blockType = BlockType.Block5, amount = 2 },
            new CollectBlockGoal { blockType = BlockType.Block2, amount = 9 },
        ]);

        game.Play(0);
        game.Wait(SoundStarts);

        Assert.Single(game.Sounds, "ReachedGoal");
    }
}
