namespace Kavrin;

/// <summary>The snap to one of several evenly spaced stops that lists and paged scroll views share.</summary>
internal static class PageSnap
{
    private const float DURATION = 0.25f;

    /// <summary>The distance between two of <paramref name="count"/> stops; 0 when there is nowhere to go.</summary>
    public static float Step(int count) => count > 1 ? 1f / (count - 1) : 0;

    /// <summary>Scrolls to the stop nearest to <paramref name="position"/>; halves go to the even stop.</summary>
    public static Tween Glide(ScrollView view, Layout layout, float position, int count)
    {
        var stop = Step(count) * MathF.Round(Math.Clamp(position, 0, 1) * (count - 1));
        view.StopMovement();
        return layout == Layout.Vertical ? view.DoScrollVertical(stop, DURATION) : view.DoScrollHorizontal(stop, DURATION);
    }
}
