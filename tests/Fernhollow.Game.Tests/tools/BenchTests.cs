/*
 * Runs the tool's bench verb on two levels and checks its report: one line for each level in
 * order, then a total.
 */
namespace Fernhollow.Game.Tests;

public sealed class BenchTests
{
    [Fact]
    public void TheBenchPlaysEachLevelToItsEndAndSumsThemUp()
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        Assert.Equal(0, Tool.Run(["bench", "--levels", "2"], output, errors));

        Assert.Equal("", errors.ToString());
        // Assert.Collection also fixes the number of lines at three, so a stray line fails the
        // test. Times and tap counts vary, hence the patterns.
        Assert.Collection(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries),
            line => Assert.Matches(@"^level 1: [\d.]+ s of play in .* made \d+: (Won|RanOut|BlownUp) after \d+ taps", line),
            line => Assert.Matches(@"^level 2: [\d.]+ s of play in .*: (Won|RanOut|BlownUp) after", line),
            line => Assert.Matches(@"^all: [\d.]+ s of play in .* times real time .* made \d+$", line));
    }
}
