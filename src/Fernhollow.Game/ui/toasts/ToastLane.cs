namespace Kavrin;

/// <summary>
/// Finds where a toast may rise without hiding what the screen below it says: its texts, its buttons and the small
/// pictures of a popup, such as stars, icons and a chest. Of the lanes above and below the usual one, the nearest clear
/// one wins; then the nearest where a shorter rise, or none, is clear; else the one that hides least.
/// </summary>
public static class ToastLane
{
    private const float STEP = 20;

    // Lanes within this many units of the usual one are tried; the screen's edges bound them too.
    private const float REACH = 700;

    // Rounding, and the empty room above and below a line of letters, are not worth moving for.
    private const float SLIVER = 4;

    // A picture larger than this share of the screen is a backdrop, a card or a mascot, which a toast may cross.
    private const float LARGEST_PICTURE = 0.08f;

    // Where the toast rests and fades, for as long again as it rises, counts more than the way there; a picture less
    // than words.
    private const float REST_WEIGHT = 2;
    private const float PICTURE_WEIGHT = 0.5f;
    private const float UNDER_WEIGHT = 0.05f;

    // A see-through picture over nearly all of the screen is a dim, which puts what lies under it out of mind.
    private const float DIM_SHARE = 0.9f;

    private static readonly float[] s_Rises = [1, 0.5f, 0];

    /// <summary>
    /// Where a toast of <paramref name="size"/> that would rise from <paramref name="start"/> to <paramref name="end"/>
    /// in <paramref name="root"/> goes instead; what lies within <paramref name="own"/> does not count.
    /// </summary>
    public static (Vector3 Start, Vector3 End) Choose(SceneObject root, Vector2 size, Vector3 start, Vector3 end, SceneObject own)
    {
        var camera = ScreenSpace.CameraOf(root);
        var low = ScreenSpace.FromWorld(camera, root.TransformPoint(start));
        float scale = Vector2.Distance(low, ScreenSpace.FromWorld(camera, root.TransformPoint(start + Vector3.UnitY)));
        if (scale <= 0)
            return (start, end);

        var half = size * scale / 2;
        float rise = (end.Y - start.Y) * scale;
        var shown = Obstacles(own);
        (float Shift, float Rise, float Cost) best = (0, 1, float.MaxValue);
        foreach (float share in s_Rises)
        {
            for (float away = 0; away <= REACH; away += STEP)
            {
                foreach (float shift in away == 0 ? [0f] : (float[])[away, -away])
                {
                    var rest = new Rect(low.X - half.X, low.Y + (shift + (end.Y - start.Y) * share) * scale - half.Y, 2 * half.X, 2 * half.Y);
                    var path = rest with { Y = MathF.Min(rest.Y, rest.Y - rise * share), Height = rest.Height + MathF.Abs(rise * share) };
                    if (path.Y < 0 || path.Top > Screen.Height)
                        continue;

                    float cost = shown.Sum(item => item.Weight * (Overlap(path, item.Area) + REST_WEIGHT * Overlap(rest, item.Area)));
                    if (cost == 0)
                        return Lane(start, end, shift, share);
                    if (cost < best.Cost)
                        best = (shift, share, cost);
                }
            }
        }

        return Lane(start, end, best.Shift, best.Rise);
    }

    private static (Vector3 Start, Vector3 End) Lane(Vector3 start, Vector3 end, float shift, float share)
    {
        var from = start + new Vector3(0, shift, 0);
        return (from, from + (end - start) * share);
    }

    private static float Overlap(Rect one, Rect other)
    {
        float width = MathF.Min(one.Right, other.Right) - MathF.Max(one.X, other.X);
        float height = MathF.Min(one.Top, other.Top) - MathF.Max(one.Y, other.Y);
        return width > SLIVER && height > SLIVER ? width * height : 0;
    }

    /// <summary>
    /// The boxes on the screen of every text, button and small picture in sight but the toasts' own, with their weights.
    /// What lies under a popup's dim, such as a level's counters, counts for little.
    /// </summary>
    private static List<(Rect Area, float Weight)> Obstacles(SceneObject own)
    {
        float screen = Screen.Width * Screen.Height;
        List<(Rect Area, float Weight, (long Layer, int Order) Drawn)> found = [];
        (long Layer, int Order) dim = (long.MinValue, 0);
        int order = 0;
        foreach (var shown in Scenes.AllObjects())
        {
            order++;
            if (!shown.IsActive || shown.IsWithin(own) || Canvas.Of(shown) is not { } canvas || !IsOpaque(shown))
                continue;

            var drawn = (LayerOf(canvas), order);
            if (shown.Get<Text>() is { IsActive: true, Value: not "" } text && text.Alpha > 0)
            {
                var box = text.Layout.Bounds;
                float trim = MathF.Min(text.Layout.FontSize * 0.2f, box.Height / 2);
                found.Add((OnScreen(shown, new Rect(box.X, box.Y + trim, box.Width, box.Height - 2 * trim)), 1, drawn));
            }
            else if (shown.Get<Control>() is { IsUsable: true })
            {
                found.Add((OnScreen(shown, shown.Rect), 1, drawn));
            }
            else if (shown.Get<Graphic>() is { IsActive: true, Alpha: > 0 } picture && picture is not Text && IsLeaf(shown))
            {
                var area = OnScreen(shown, shown.Rect);
                if (area.Width * area.Height < LARGEST_PICTURE * screen)
                    found.Add((area, PICTURE_WEIGHT, drawn));
                else if (area.Width * area.Height > DIM_SHARE * screen && picture.Alpha < 1 && drawn.CompareTo(dim) > 0)
                    dim = drawn;
            }
        }

        // A popup's pictures are what it shows; the lobby's, without a dim in front, are scenery, clouds and trees.
        return [.. found
            .Where(item => item.Weight == 1 || (dim.Layer != long.MinValue && item.Drawn.CompareTo(dim) > 0))
            .Select(item => (item.Area, item.Drawn.CompareTo(dim) < 0 ? item.Weight * UNDER_WEIGHT : item.Weight))];
    }

    /// <summary>The place in the drawing order of the canvas that decides where a canvas is drawn.</summary>
    private static long LayerOf(Canvas canvas)
    {
        while (!canvas.OverrideSorting && Canvas.Of(canvas.Owner.Parent) is { } outer)
            canvas = outer;
        return ((long)canvas.SortingLayer << 32) + canvas.SortingOrder;
    }

    private static Rect OnScreen(SceneObject shown, Rect area)
    {
        var camera = ScreenSpace.CameraOf(shown);
        var one = ScreenSpace.FromWorld(camera, shown.TransformPoint(area.Min.WithZ()));
        var other = ScreenSpace.FromWorld(camera, shown.TransformPoint(area.Max.WithZ()));
        return new Rect(Vector2.Min(one, other), Vector2.Abs(other - one));
    }

    /// <summary>A picture with nothing drawn on it; a card or a plaque carries texts and icons of its own.</summary>
    private static bool IsLeaf(SceneObject shown) =>
        shown.Children.All(child => !child.IsActive || child.GetAllInChildren<Graphic>().Count == 0);

    private static bool IsOpaque(SceneObject shown)
    {
        for (var node = shown; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                return false;
        }

        return true;
    }
}
