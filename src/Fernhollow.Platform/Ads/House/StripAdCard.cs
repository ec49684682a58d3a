/*
 * Lays out one strip from its size: an icon on the left and two or three lines of text beside it.
 * Each part becomes a button only if the layout lists one of its areas, and all these buttons call
 * the same action. Positions are measured from the centre of the strip.
 */
namespace Fernhollow.Platform;

/// <summary>Draws a banner or a mix view.</summary>
internal static class StripAdCard
{
    private const float Margin = 22;
    private const float MinHeightForSlogan = 130;
    /// <summary>
    /// A line of size 24 is 31.2 units high, so it gets (80 - 31.2) / 2 = 24.4 units of padding on
    /// each side.
    /// </summary>
    private const float SmallestTarget = 80;

    public static SceneObject Build(HouseAdStage stage, HouseCreative creative, Vector2 size, NativeAdLayout layout, Action clicked)
    {
        var strip = stage.Owner.Box("HouseAdStrip", 0, 0, size.X, size.Y);
        strip.SetAsFirstSibling();
        strip.Panel("ui/row");
        MakeTappable(strip, NativeAdAreas.Root);

        // A 640 by 100 strip gets an icon of min(56, 160) = 56 units.
        var iconSize = MathF.Min(size.Y - 2 * Margin, size.X / 4);
        var icon = strip.Box("Icon", -size.X / 2 + Margin + iconSize / 2, 2, iconSize, iconSize);
        icon.Drawing(creative.Sprite);
        MakeTappable(icon, NativeAdAreas.Icon | NativeAdAreas.Media);

        var hasSlogan = size.Y >= MinHeightForSlogan;
        var top = hasSlogan ? 44 : 22;
        Line("Mark", AdCardParts.PlaceholderMark, top, 24, Color.Hex(0xD9700B), NativeAdAreas.AdChoices);
        Line("Title", creative.Title, top - 36, 34, AdCardParts.Ink, NativeAdAreas.Title | NativeAdAreas.CallToAction);
        if (hasSlogan)
            Line("Slogan", creative.Slogan, top - 76, 24, AdCardParts.SoftInk, NativeAdAreas.Body | NativeAdAreas.Subtitle);
        return strip;

        void Line(string name, string words, float y, float fontSize, Color color, NativeAdAreas areas)
        {
            // With that 56-unit icon, the line is 518 wide and centred at 39, so it runs from -220
            // to 298: one margin clear of both the icon and the right edge.
            var line = strip.Box(name, (iconSize + Margin) / 2, y, size.X - iconSize - 3 * Margin, fontSize * 1.3f);
            line.Words(words, fontSize, color, TextAlignment.Left).RaycastTarget = true;
            MakeTappable(line, areas);
        }

        void MakeTappable(SceneObject part, NativeAdAreas areas)
        {
            if ((layout.InteractiveAreas & areas) == 0)
                return;
            part.Add<Button>().Clicked.Add(clicked);

            // A thin line of text still takes a finger.
            if (part.Get<Graphic>() is { } graphic)
                graphic.RaycastPadding = MathF.Max(0, SmallestTarget - MathF.Min(part.Size.X, part.Size.Y)) / 2;
        }
    }
}
