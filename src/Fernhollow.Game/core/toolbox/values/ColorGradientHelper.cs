namespace Kavrin;

/// <summary>Picks a colour along a list of evenly spaced colours.</summary>
public static class ColorGradientHelper
{
    /// <summary>The colour at a share of the way from the first (0) to the last (1).</summary>
    public static Color CalcualteColor(IReadOnlyList<Color> colors, float precent)
    {
        var place = Scalar.Clamp01(precent) * (colors.Count - 1);
        var index = (int)place;
        return index >= colors.Count - 1 ? colors[^1] : Color.Lerp(colors[index], colors[index + 1], place - index);
    }
}
