namespace Kavrin;

/// <summary>Centres small groups of elements on their parent.</summary>
public static class UICenterHelper
{
    /// <summary>Centres an icon and a left-pivoted label side by side, <paramref name="offset"/> apart.</summary>
    public static void CenterImageWithText(Image image, Text label, float offset)
    {
        var iconWidth = image.PreferredSize.X;
        var left = -(label.PreferredSize.X + iconWidth + offset) / 2;
        image.Owner.LocalPosition = image.Owner.LocalPosition with { X = left + iconWidth / 2 };
        label.Owner.LocalPosition = label.Owner.LocalPosition with { X = left + iconWidth + offset };
    }
}
