/*
 * Ties the scroll position to two optional bars, in both directions. A bar's ValueChanged goes
 * through OnScrollbar to the content, while UpdateScrollbars shows the content's position and
 * visible share on the bars. ArrangeScrollbars separately decides which bars are active and how
 * much of the viewport they take.
 */
namespace Fernhollow.Engine;

public partial class ScrollView
{
    // A bar that was just given shows the position at the next frame, even if the content rests.
    private bool _scrollbarsStale;

    public Scrollbar? HorizontalScrollbar
    {
        get;
        set => field = Connect(field, value, OnHorizontalScrollbar);
    }

    public Scrollbar? VerticalScrollbar
    {
        get;
        set => field = Connect(field, value, OnVerticalScrollbar);
    }

    public ScrollbarVisibility HorizontalScrollbarVisibility { get; set; }

    public ScrollbarVisibility VerticalScrollbarVisibility { get; set; }

    /// <summary>The gap between the viewport and a bar that takes room from it.</summary>
    public float HorizontalScrollbarSpacing { get; set; }

    /// <inheritdoc cref="HorizontalScrollbarSpacing"/>
    public float VerticalScrollbarSpacing { get; set; }

    /// <summary>The length of everything that can be scrolled through; 0 if it has no ends.</summary>
    protected virtual float TotalLength(Axis axis) => PaddedBounds.Size.Along(axis);

    /// <summary>
    /// Moves the listener from the old bar to the new one. Removing comes first, so assigning the
    /// same bar again doesn't subscribe it twice; null just disconnects.
    /// </summary>
    private Scrollbar? Connect(Scrollbar? old, Scrollbar? bar, Action<float> listener)
    {
        old?.ValueChanged.Remove(listener);
        bar?.ValueChanged.Add(listener);
        _scrollbarsStale = true;
        return bar;
    }

    private void OnHorizontalScrollbar(float value) => OnScrollbar(Axis.Horizontal, value);

    private void OnVerticalScrollbar(float value) => OnScrollbar(Axis.Vertical, value);

    private void OnScrollbar(Axis axis, float value)
    {
        if (IsActive)
            SetNormalized(axis, value);
    }

    private void UpdateScrollbars()
    {
        _scrollbarsStale = false;
        // Whatever is pulled past an end doesn't count as shown, so the handle shrinks: 40 beyond
        // the end of 800, a view of 200 gives 0.2 instead of 0.25.
        var shown = ViewBounds.Size - Vector2.Abs(CalculateOffset(Vector2.Zero));
        HorizontalScrollbar?.Show(GetNormalized(Axis.Horizontal), HandleSize(shown.X, Axis.Horizontal));
        VerticalScrollbar?.Show(GetNormalized(Axis.Vertical), HandleSize(shown.Y, Axis.Vertical));
    }

    /// <summary>
    /// Without a length to divide by, the handle fills the bar.
    /// </summary>
    private float HandleSize(float shown, Axis axis) => TotalLength(axis) is > 0 and var total ? shown / total : 1;

    private void ArrangeScrollbars()
    {
        // Must come before the margins, which depend on which bars are active.
        AutoHide(HorizontalScrollbar, HorizontalScrollbarVisibility, Axis.Horizontal);
        AutoHide(VerticalScrollbar, VerticalScrollbarVisibility, Axis.Vertical);

        var bottom = BarThatTakesRoom(HorizontalScrollbar, HorizontalScrollbarVisibility);
        var right = BarThatTakesRoom(VerticalScrollbar, VerticalScrollbarVisibility);
        if (bottom is null && right is null)
            return;

        // A hidden bar gives a margin of 0, which hands its room back to the viewport. A right bar
        // 20 wide with a spacing of 4 takes 24 from the viewport and from the bottom bar, so the
        // two bars don't meet in the corner.
        var width = right is { ActiveSelf: true } ? right.Size.X + VerticalScrollbarSpacing : 0;
        var height = bottom is { ActiveSelf: true } ? bottom.Size.Y + HorizontalScrollbarSpacing : 0;
        Span(Viewport, Axis.Horizontal, 0, width);
        Span(Viewport, Axis.Vertical, height, 0);
        Span(bottom, Axis.Horizontal, 0, width);
        Span(right, Axis.Vertical, height, 0);
    }

    private void AutoHide(Scrollbar? bar, ScrollbarVisibility visibility, Axis axis)
    {
        // A permanent bar keeps whatever active state it has.
        if (bar is not null && visibility != ScrollbarVisibility.Permanent)
            bar.Owner.SetActive((ContentBounds.Size - ViewBounds.Size).Along(axis) > Tolerance);
    }

    /// <summary>
    /// Bar and viewport must both be direct children of this object, because Span measures margins
    /// from the parent's edges. A hidden bar still qualifies, so that the viewport can grow back.
    /// </summary>
    private SceneObject? BarThatTakesRoom(Scrollbar? bar, ScrollbarVisibility visibility) =>
        visibility == ScrollbarVisibility.AutoHideAndExpandViewport && bar?.Owner.Parent == Owner && Viewport?.Parent == Owner
            ? bar.Owner
            : null;

    /// <summary>Stretches an object along one axis of its parent, less a margin at either end.</summary>
    private static void Span(SceneObject? item, Axis axis, float lowMargin, float highMargin)
    {
        if (item is null)
            return;
        var (index, margins) = ((int)axis, lowMargin + highMargin);
        item.AnchorMin = item.AnchorMin.WithElement(index, 0);
        item.AnchorMax = item.AnchorMax.WithElement(index, 1);
        item.SizeDelta = item.SizeDelta.WithElement(index, -margins);
        // The position is that of the pivot, so it takes its share of the margins. In a parent 300
        // wide, margins of 0 and 24 with a pivot of 0.5 give a size of 276 and a position of -12,
        // which spans 0 to 276.
        item.AnchoredPosition = item.AnchoredPosition.WithElement(index, lowMargin - margins * item.Pivot[index]);
    }
}
