namespace Fernhollow.Tools;

/// <summary>
/// Measures what a screen shows against the house rules: no text under <see cref="SmallestText"/> units, no text that
/// spills out of its box even at its smallest size or off the screen, no two texts of one canvas over each other, and no
/// control under <see cref="SmallestTarget"/> units.
/// </summary>
public static class LookAudit
{
    public const float SmallestText = 24;
    public const float SmallestTarget = 80;

    // Rounding in the layout and a hair of anti-aliasing are not a fault.
    private const float Slack = 0.5f;

    // Letters that touch at a corner, or share a pixel of their line boxes, still read.
    private const float OverlapSliver = 4;

    /// <summary>One line per fault on the screen as it stands, naming the object's path.</summary>
    public static IEnumerable<string> Faults()
    {
        List<(SceneObject Shown, Rect Area)> texts = [];
        var shownOnCanvases = Scenes.AllObjects()
            .Where(candidate => candidate.IsActive && Canvas.Of(candidate) is not null && Opacity(candidate) > 0);
        foreach (var shown in shownOnCanvases)
        {
            if (shown.Get<Text>() is { IsActive: true, Value: not "" } text && text.Alpha > 0)
            {
                foreach (var fault in TextFaults(shown, text))
                    yield return $"{shown.Path}: {fault} \"{text.Value.ReplaceLineEndings("\\n")}\"";
                var ink = InkOnScreen(shown, text.Layout);
                if (ink.Width > 0 && ink.Height > 0 && OffScreen(ink))
                    yield return $"{shown.Path}: text runs off the screen \"{text.Value.ReplaceLineEndings("\\n")}\"";
                texts.Add((shown, ink));
            }

            if (shown.Get<Control>() is { IsUsable: true } control && TargetFault(control) is { } small)
                yield return $"{shown.Path}: {small}";
        }

        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
            {
                if (Overlap(texts[i], texts[j]))
                    yield return $"{texts[i].Shown.Path}: text overlaps the text of {texts[j].Shown.Path}";
            }
        }
    }

    private static bool OffScreen(Rect ink) =>
        ink.X < -Slack || ink.Y < -Slack || ink.Right > Screen.Width + Slack || ink.Top > Screen.Height + Slack;

    /// <summary>
    /// Two texts of one canvas cover each other by more than a sliver. A text inside another's object is its own
    /// business: a caption on a badge, say. A text hidden under an opaque card counts too, so a listed overlap is for
    /// a person to look at.
    /// </summary>
    private static bool Overlap((SceneObject Shown, Rect Area) one, (SceneObject Shown, Rect Area) other)
    {
        if (Canvas.Of(one.Shown) != Canvas.Of(other.Shown)
            || one.Shown.IsWithin(other.Shown) || other.Shown.IsWithin(one.Shown))
            return false;
        float width = MathF.Min(one.Area.Right, other.Area.Right) - MathF.Max(one.Area.X, other.Area.X);
        float height = MathF.Min(one.Area.Top, other.Area.Top) - MathF.Max(one.Area.Y, other.Area.Y);
        return width > OverlapSliver && height > OverlapSliver;
    }

    /// <summary>The upright box on the screen around the lines of a text, without the empty room above and below.</summary>
    private static Rect InkOnScreen(SceneObject shown, TextLayout layout)
    {
        var camera = ScreenSpace.CameraOf(shown);
        var box = layout.Bounds;
        float trim = MathF.Min(layout.FontSize * 0.2f, box.Height / 2);
        var (min, max) = ScreenBox(shown, new Rect(box.X, box.Y + trim, box.Width, box.Height - 2 * trim), camera);

        // What a mask cuts off is not there to overlap.
        for (var node = shown.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Mask>() is { Enabled: true })
            {
                var (low, high) = ScreenBox(node, node.Rect, camera);
                (min, max) = (Vector2.Max(min, low), Vector2.Min(max, high));
            }
        }

        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    private static (Vector2 Min, Vector2 Max) ScreenBox(SceneObject node, Rect area, Camera? camera)
    {
        Vector2[] corners =
        [
            .. new[] { area.Min, area.Max, new Vector2(area.X, area.Top), new Vector2(area.Right, area.Y) }
                .Select(corner => ScreenSpace.FromWorld(camera, node.TransformPoint(corner.WithZ()))),
        ];
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static IEnumerable<string> TextFaults(SceneObject shown, Text text)
    {
        var layout = text.Layout;
        float scale = ScaleOnScreen(shown);
        if (scale <= 0)
            yield break;

        float size = layout.FontSize * scale;
        if (size < SmallestText - Slack)
            yield return $"text of {size:0.#} units";

        var box = shown.Rect;
        bool wide = box.Width > 0 && layout.Bounds.Width > box.Width + Slack;
        bool tall = box.Height > 0 && layout.Bounds.Height - 0.2f * layout.FontSize > box.Height + Slack && text.Wrap;
        if (wide || tall)
        {
            yield return $"text of {layout.Bounds.Width:0}x{layout.Bounds.Height:0} spills out of its box of "
                + $"{box.Width:0}x{box.Height:0}";
        }
    }

    private static string? TargetFault(Control control)
    {
        // A control is pressed through the largest of its own rectangle and the graphic that shows it.
        var owner = control.Owner;
        var graphic = control.TargetGraphic ?? owner.Get<Graphic>();
        float scale = ScaleOnScreen(owner), pad = (graphic?.RaycastPadding ?? 0) * 2;
        var area = owner.Rect.Size;
        if (graphic is not null && graphic.Owner != owner)
            area = Vector2.Max(area, graphic.Owner.Rect.Size * ScaleOnScreen(graphic.Owner) / MathF.Max(scale, 1e-6f));
        var size = (area + new Vector2(pad)) * scale;
        return scale > 0 && MathF.Min(size.X, size.Y) < SmallestTarget - Slack ? $"target of {size.X:0}x{size.Y:0} units" : null;
    }

    /// <summary>How many screen units one unit of the object's own space spans, along its y axis.</summary>
    private static float ScaleOnScreen(SceneObject shown)
    {
        var camera = ScreenSpace.CameraOf(shown);
        var bottom = ScreenSpace.FromWorld(camera, shown.TransformPoint(Vector3.Zero));
        var top = ScreenSpace.FromWorld(camera, shown.TransformPoint(Vector3.UnitY * 100));
        return Vector2.Distance(bottom, top) / 100;
    }

    private static float Opacity(SceneObject shown)
    {
        float alpha = 1;
        for (var node = shown; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true } group)
                alpha *= Math.Clamp(group.Alpha, 0, 1);
        }

        return alpha;
    }
}
