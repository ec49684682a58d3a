/*
 * Checks how the size of a group picks its booster from a table of thresholds: the highest one
 * reached wins, and boosters that share it are drawn at random. The tables are written as text,
 * such as ColorBomb=7,VerticalBomb=5.
 */
namespace Fernhollow.Game.Tests;

public class BoosterChoiceTests
{
    /// <summary>
    /// Empty text is handled apart, because splitting it gives one empty pair with no number to
    /// parse.
    /// </summary>
    static Dictionary<BoosterType, int> Thresholds(string pairs) =>
        pairs.Length == 0
            ? []
            : pairs.Split(',').Select(pair => pair.Split('=')).ToDictionary(pair => Enum.Parse<BoosterType>(pair[0]), pair => int.Parse(pair[1]));

    [Theory]
    [InlineData("", 20, "None")]
    [InlineData("VerticalBomb=5,Dynamite=6,ColorBomb=7", 4, "None")]
    [InlineData("VerticalBomb=5,Dynamite=6,ColorBomb=7", 6, "Dynamite")] // exactly at a threshold
    [InlineData("VerticalBomb=5,Dynamite=6,ColorBomb=7", 5, "VerticalBomb")] // one fewer makes the next lower
    [InlineData("ColorBomb=7,VerticalBomb=5", 30, "ColorBomb")] // the highest reached wins, whatever the order
    [InlineData("Dynamite=0", 2, "Dynamite")] // a threshold of nothing is reached by any group
    public void AGroupMakesTheBoosterOfTheHighestThresholdItReaches(string thresholds, int groupSize, string expected)
    {
        var map = Thresholds(thresholds);
        var booster = BoosterChoice.Draw(map, groupSize);

        Assert.Equal(Enum.Parse<BoosterType>(expected), booster);
        Assert.Equal(booster != BoosterType.None, BoosterChoice.ThresholdFor(map, groupSize) is not null);
    }

    [Fact]
    public void BoostersThatShareTheHighestThresholdAreDrawnAboutEqually()
    {
        var map = Thresholds("HorizontalBomb=5,VerticalBomb=5,Dynamite=4");
        // A group of 5 reaches all three thresholds, but Dynamite's 4 is not the highest, so the
        // two rockets share the 400 draws, about 200 each.
        var drawn = Enumerable.Range(0, 400).Select(_ => BoosterChoice.Draw(map, 5)).CountBy(booster => booster).ToDictionary();

        Assert.Equal([BoosterType.HorizontalBomb, BoosterType.VerticalBomb], drawn.Keys.Order());
        Assert.InRange(drawn[BoosterType.HorizontalBomb], 160, 240);
    }
}
