namespace Fernhollow.Tools;

/// <summary>
/// Measures what a screen shows against the house rules: no text under <see cref="SmallestText"/> units, no text that
/// spills out of its box even at its smallest size, and no control under <see cref="SmallestTarget"/> units.
/// </summary>
public static class LookAudit
{
    public const float SmallestText = 24;
    public const float SmallestTarget = 80;

    // Rounding in the layout and a hair of anti-aliasing are not a fault.
    private const float Slack = 0.5f;

    /// <summary>One line per fault on the screen as it stands, naming the object's path.</summary>
    public static IEnumerable<string> Faults()
    {
        foreach (var shown in Scenes.AllObjects().Where(candidate => candidate.IsActive && Canvas.Of(candidate) is not null && Opacity(candidate) > 0))
        {
            if (shown.Get<Text>() is { IsActive: true, Value: not "" } text && text.Alpha > 0)
            {
                foreach (var fault in TextFaults(shown, text))
                    yield return $"{shown.Path}: {fault} \"{text.Value.ReplaceLineEndings("\\n")}\"";
            }

            if (shown.Get<Control>() is { IsUsable: true } control && TargetFault(control) is { } small)
                yield return $"{shown.Path}: {small}";
        }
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
