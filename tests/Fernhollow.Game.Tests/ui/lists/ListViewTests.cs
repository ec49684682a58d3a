/*
 * Checks the scrolling list views and the component that snaps a ScrollView to pages. Build sets
 * up a 300 by 400 view with a ScrollView, the list under test and a prefab 100 high, and its
 * renderer logs drawn indices in _rendered. Pages sets up a view of five pages for the snapping
 * tests. The tests move the content or point at it through Game, let frames or seconds pass where
 * something must settle, and compare the result with positions worked out from those sizes.
 */
namespace Fernhollow.Game.Tests;

public sealed class ListViewTests : CanvasTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so this log starts empty and
    /// covers one list from its build on.
    /// </summary>
    private readonly List<int> _rendered = [];

    [Fact]
    public void TenThousandRowsScrollByDragAndWheelOnAHandfulOfCells()
    {
        var list = Build(new USimpleListView(), count: 10_000);

        Game.Drag("List", new Vector2(0, 600));
        // Read before more frames pass, so it holds what the drag itself moved: 600 pixels over
        // rows of 100 give index 6 at most. Whatever is gained during the wait is the fling.
        var startAtRelease = list.GetStartIndex();
        Game.Wait(6);
        var startAtRest = list.GetStartIndex();
        Assert.InRange(startAtRelease, 5, 6);
        Assert.True(startAtRest > startAtRelease + 5, "The fling did not carry on.");

        Game.Wheel("List", -10);
        Assert.Equal(startAtRest + 6, list.GetStartIndex());
        AssertCovered(list.Owner, list.content, 100);

        // Vertical position 0 is the bottom end, so this drag pulls the content beyond its last
        // row. Two seconds later row 9999 must lie on the view's lower edge again.
        list.m_ScrollRect.SetNormalized(Axis.Vertical, 0);
        Game.Drag("List", new Vector2(0, 300));
        Game.Wait(2);
        Assert.Equal(list.Owner.WorldRect.Bottom, list.GetCellRootByIndex(9999)!.WorldRect.Bottom, 0.5f);
        // Four rows of 100 fill the 400 pixels, and a fifth covers the edge while a row is partly
        // scrolled out. The number does not grow with the 10,000 rows.
        Assert.Equal(5, list.content.Children.Count);
    }

    [Fact]
    public void OnlyRowsThatEnterTheWindowAreRendered()
    {
        var list = Build(new USimpleListView { spacing = new(0, 10) }, count: 10);
        // Ten rows and nine gaps make 10 * 100 + 9 * 10 = 1090. Row 3 starts at 3 * 110 = 330, so
        // its centre is 380 below the top, which is 545 - 380 = 165 above the content's centre.
        Assert.Equal((new Vector2(300, 1090), new Vector2(0, 165)), (list.content.Size, list.GetItemAnchorPos(3)));

        // A row and its gap take 110 pixels, so both offsets stop one pixel short of a multiple of
        // that.
        foreach (var scrolled in new[] { 109, 219 })
        {
            list.content.AnchoredPosition = new Vector2(0, scrolled);
            Game.Step();
        }

        list.SetDataCount(3);
        Assert.Equal([0, 1, 2, 3, 4, 1, 2], _rendered);

        // An empty list keeps its cells as children and only deactivates them.
        list.SetDataCount(0);
        Assert.Equal([false, false, false, false], list.content.Children.Select(cell => cell.ActiveSelf));
    }

    [Fact]
    public void AGridFillsItsRowsWithAsManyCellsAsFit()
    {
        var grid = Build(new UGridListView(), count: 10, cellWidth: 100);
        // Three cells of 100 fit the width, so ten items need four rows, 400 high. The 18 cells
        // are six rows of three.
        Assert.Equal((new Vector2(300, 400), 18), (grid.content.Size, grid.GetMaxShowItemNum()));
        // Index 5 is row 1, column 2. Its centre is (250, 150) from the top left corner, and the
        // content's centre is (150, 200), hence (100, 50).
        Assert.Equal(new Vector2(100, 50), grid.GetCellRootByIndex(5)!.AnchoredPosition);
    }

    [Fact]
    public void CellsOfDifferentSizesEachFollowAGap()
    {
        var list = new USimpleDiffSizeListView { layout = Layout.Horizontal, spacing = new(10, 0) };
        Build(list, count: 3, item: new GrowingItem());
        // The widths are 50, 100 and 150, each with a gap of 10 before it: 60 + 110 + 160 = 330.
        // Adding half of that, 165, below turns positions from the centre into distances from the
        // left edge.
        Assert.Equal(330, list.content.Size.X);
        Assert.Equal([35, 120, 255], list.content.Children.Select(cell => cell.AnchoredPosition.X + 165));
    }

    [Theory]
    [InlineData(150, 0)]
    [InlineData(95, null)]
    [InlineData(40, 1)]
    [InlineData(-100, null)]
    public void AClickFindsItsRowAtAnyCanvasScale(float y, int? row)
    {
        var list = Build(new ClickedList { spacing = new(0, 10) }, count: 2);
        list.Owner.LocalScale = new Vector3(2);
        // The view is drawn at double size, so the offset doubles too. Unscaled, row 0 spans 200
        // to 100 above the middle, the gap 100 to 90 and row 1 90 to -10, so 95 and -100 hit no
        // row.
        Game.ClickAt(Middle + new Vector2(0, 2 * y));
        Assert.Equal(row, list.Clicked);
    }

    [Theory]
    [InlineData(5, 0.6f, 0.5f)]
    [InlineData(5, 0.625f, 0.5f)]
    [InlineData(5, 7, 1)]
    [InlineData(1, 0.6f, 0)]
    public void ASnapGoesToTheNearestStep(int count, float target, float expected)
    {
        // Five rows make four steps of 0.25. 0.6 is 2.4 steps and goes to 0.5, the tie at 2.5
        // steps goes down to 0.5 as well, and 7 is held at 1. A single row has no steps and stays
        // at 0.
        var list = Build(new USimpleListView(), count);
        list.MoveToTarget(target);
        Game.Wait(0.3);
        Assert.Equal(expected, list.normalizedPosition.Y, 0.001f);
    }

    [Fact]
    public void APagedViewLooksAheadByTheLengthOfTheDrag()
    {
        var view = Box("Pages", 400, 400);
        var scroll = view.Add(new ScrollView { Content = Box("Content", 2000, 400, view), Vertical = false });
        view.Add(new ScrollRectAutoAdjustPosition { m_ScrollRect = scroll, m_Layout = Layout.Horizontal }).EnableAutoAdjust(5);
        scroll.SetNormalized(Axis.Horizontal, 0.25f);

        // The drag moves 100 of the 1600 scrollable pixels, from 0.25 to 0.3125, which alone would
        // snap back. The look-ahead of 100 * 0.002 brings it to 0.5125, nearest to 0.5.
        Game.Drag("Pages", new Vector2(-100, 0));
        Game.Wait(2);

        Assert.Equal(0.5f, scroll.NormalizedPosition.X, 0.001f);
    }

    // Drags of 60 pixels: the look-ahead is 0.002 a pixel across and 0.001 along, in the direction that the content moves.
    [Theory]
    [InlineData(Layout.Horizontal, 0.3f, -60, 0, 0.5f)]
    [InlineData(Layout.Horizontal, 0.3f, 60, 0, 0.25f)]
    [InlineData(Layout.Vertical, 0.3f, 0, -60, 0.25f)]
    [InlineData(Layout.Vertical, 0.4f, 0, -60, 0.5f)]
    [InlineData(Layout.Vertical, 0.4f, 0, 60, 0.25f)]
    public void ASnapRoundsTheDragsEndPlusItsLookAheadToAPage(Layout layout, float start, float dragX, float dragY, float page)
    {
        var (scroll, snap) = Pages(layout);
        scroll.SetNormalized(layout.ToAxis(), start);

        // The handlers are called directly, so the ScrollView itself stays at the start position.
        // For the first row that leaves 0.3 + 60 * 0.002 = 0.42, which rounds to 0.5.
        snap.OnBeginDrag(new PointerEvent { Position = Middle });
        snap.OnEndDrag(new PointerEvent { Position = Middle + new Vector2(dragX, dragY) });
        Game.Wait(0.3);

        Assert.Equal(page, scroll.GetNormalized(layout.ToAxis()), 0.001f);
    }

    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(0.5f, true, 0.75f)]
    [InlineData(0.5f, false, 0.25f)]
    [InlineData(0, false, 0)]
    public void TheNextAndPreviousPagesStopAtTheEnds(float start, bool next, float page)
    {
        var (scroll, snap) = Pages(Layout.Horizontal);
        scroll.SetNormalized(Axis.Horizontal, start);

        if (next)
            snap.Move2Next();
        else
            snap.Move2Pre();
        Game.Wait(0.3);

        Assert.Equal(page, scroll.NormalizedPosition.X, 0.001f);
    }

    private (ScrollView Scroll, ScrollRectAutoAdjustPosition Snap) Pages(Layout layout)
    {
        var view = Box("Pages", 400, 400);
        var content = layout == Layout.Horizontal ? Box("Content", 2000, 400, view) : Box("Content", 400, 2000, view);
        var scroll = view.Add(new ScrollView { Content = content, Vertical = layout == Layout.Vertical, Horizontal = layout == Layout.Horizontal });
        var snap = view.Add(new ScrollRectAutoAdjustPosition { m_ScrollRect = scroll, m_Layout = layout });
        // Five pages of 400 fill the 2000 pixels, so neighbouring pages are 1 / 4 = 0.25 apart.
        snap.EnableAutoAdjust(5);
        return (scroll, snap);
    }

    private T Build<T>(T list, int count, float cellWidth = 300, UListItemView? item = null) where T : IUListView
    {
        list.itemPrefab = Box("Row", cellWidth, 100);
        list.itemPrefab.Add(item ?? new UListItemView());
        list.itemPrefab.SetActive(false);

        var view = Box("List", 300, 400);
        view.Add<ScrollView>();
        // The renderer is set before the count, so that _rendered also holds the rows drawn by the
        // first layout.
        view.Add(list).SetCellRenderer((cell, index) =>
        {
            cell.Tag = index.ToString();
            _rendered.Add(index);
        });
        list.SetDataCount(count);
        return list;
    }

    private sealed class GrowingItem : UListItemView
    {
        public override Vector2 GetItemSize(int index) => new(50 * (index + 1), 100);
    }

    private sealed class ClickedList : USimpleListView
    {
        /// <summary>
        /// Stays null until a click lands on a row, which lets a test tell a miss from row 0.
        /// </summary>
        public int? Clicked { get; private set; }

        protected override void OnClick(int index) => Clicked = index;
    }
}
