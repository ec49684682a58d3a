/*
 * Checks a list that shows many rows through a few cells that it reuses. The constructor sets up a
 * view 300 high, an empty content and a hidden row 100 high as the prefab, and Build adds the list
 * and fills it. Each cell's tag holds the index it was last given, so Shown reads the rows on
 * display in child order. The tests then scroll by dragging, by normalized position or by
 * scrollbar, and compare rows, edges and cell counts.
 */
namespace Fernhollow.Game.Tests;

public sealed class RecyclingScrollViewTests : CanvasTests
{
    private readonly SceneObject _view;
    private readonly SceneObject _content;
    private readonly SceneObject _row;

    public RecyclingScrollViewTests()
    {
        _view = Box("List", 300, 300);
        // Anchor and pivot are both at the top, so the content grows downwards as the fitter
        // follows the height of its rows.
        _content = _view.Node("Content", 300).AnchorAt(0.5f, 1);
        _content.Pivot = new Vector2(0.5f, 1);
        _content.Add<ContentSizeFitter>().FitHeight = true;
        _row = Box("Row", 300, 100).Hidden();
    }

    private IEnumerable<int> Shown => _content.Children.Select(cell => int.Parse(cell.Tag));

    [Fact]
    public void TenThousandRowsAreDraggedThroughBothWaysWithoutAGapOrMoreCells()
    {
        var list = Build(10_000);
        Assert.Equal([0, 1, 2, 3], Shown);
        var instancesBefore = Templates.InstancesMade;

        // Upward drags run until the first row is at least 9990, then downward ones until it is at
        // most 10. The sign test ends the loop in either direction.
        foreach (var (step, last) in new[] { (250, 9990), (-250, 10) })
        {
            Game.Send(InputEvent.PointerDown(Middle));
            // The pointer keeps adding up far beyond the screen, so the whole trip is a single
            // drag.
            for (var pointer = Middle; Math.Sign(last - list.itemTypeStart) == Math.Sign(step);)
            {
                Game.Send(InputEvent.PointerMove(pointer += new Vector2(0, step)));
                AssertCovered(_view, _content, 100);
                Assert.InRange(_content.Children.Count, 4, 7);
            }

            Game.Send(InputEvent.PointerUp(Input.PointerPosition));
            // The remaining speed needs time to carry the list to its very end.
            Game.Wait(5);
            AssertCovered(_view, _content, 100);
            Assert.Equal(step > 0 ? 1 : 0, list.GetNormalized(Axis.Vertical), 1e-5f);
        }

        // Thousands of rows went by each way, so more than a handful of new instances would mean
        // that cells are not being reused.
        Assert.InRange(Templates.InstancesMade - instancesBefore, 0, 5);
    }

    [Fact]
    public void ACellStaysUnderTheFingerWhileRowsComeAndGo()
    {
        var list = Build(100);
        list.Inertia = false;
        Game.Send(InputEvent.PointerDown(Middle));
        // The pointer travels 520 but the content 500, as the first step of 20 merely starts the
        // drag. Row 5 then begins exactly at the top of the view.
        for (var y = 20; y <= 520; y += 20)
            Game.Send(InputEvent.PointerMove(Middle + new Vector2(0, y)));

        Assert.True(list.itemTypeStart > 0);
        Assert.Equal(_view.WorldRect.Top, list.GetCellAtIndex(5)!.WorldRect.Top, 0.01f);
    }

    [Fact]
    public void AJumpOrARefillShowsItsRowsInTheSameFrame()
    {
        // Three of the 1003 rows fit the view, which leaves 1000 rows to scroll, so one half puts
        // row 500 at the top. No frame is stepped before the check.
        var list = Build(1003);
        list.SetNormalized(Axis.Vertical, 0.5f);
        Assert.Equal(_view.WorldRect.Top, list.GetCellAtIndex(500)!.WorldRect.Top, 0.1f);

        list.RefillCells(50);
        Game.Step();
        Assert.Equal(_view.WorldRect.Top, list.GetCellAtIndex(50)!.WorldRect.Top, 0.1f);

        list.ClearCells();
        Game.Step();
        Assert.Empty(Shown);
    }

    [Fact]
    public void AScrollbarMeasuresTheWholeListAndLeadsIt()
    {
        var track = Box("Track", 20, 300);
        track.LocalPosition = new Vector3(200, 0, 0);
        var bar = track.Add(new Scrollbar { Handle = track.AddChild("Handle"), IsReversed = true });
        var list = Build(1000);
        list.VerticalScrollbar = bar;
        Game.Step();
        Assert.Equal(0, bar.Value);
        // The view shows 300 of 100000 units, which is 0.003.
        Assert.Equal(0.003f, bar.Size, 1e-4f);

        list.SetNormalized(Axis.Vertical, 0.5f);
        Game.Step();
        Assert.Equal(0.5f, bar.Value, 1e-3f);

        bar.Value = 1;
        Game.Step();
        Assert.Equal(_view.WorldRect.Bottom, list.GetCellAtIndex(999)!.WorldRect.Bottom, 0.1f);

        // A pull back from the end by most of a row of the thousand moves the bar by most of a thousandth.
        list.Inertia = false;
        // Of these 100 units 80 move the list, which is 0.8 of a row. With 997 rows to scroll, the
        // bar goes back by about 0.0008 to 0.9992.
        Game.Send(InputEvent.PointerDown(Middle));
        for (var y = 20; y <= 100; y += 20)
            Game.Send(InputEvent.PointerMove(Middle - new Vector2(0, y)));
        Game.Send(InputEvent.PointerUp(Middle - new Vector2(0, 100)));
        Game.Step();
        Assert.InRange(bar.Value, 0.9989f, 0.9995f);
        Assert.Equal(list.GetNormalized(Axis.Vertical), bar.Value, 1e-6f);
    }

    [Fact]
    public void AListWithoutEndsRunsIntoNegativeRows()
    {
        // A count of -1 makes the list endless. It has no ends to measure against, so its
        // normalized position stays at one half.
        var list = Build(-1);
        Game.Drag("List", new Vector2(0, -600));
        AssertCovered(_view, _content, 100);
        Assert.True(list.itemTypeStart < -4);
        Assert.Equal(0.5f, list.NormalizedPosition.Y);
    }

    [Fact]
    public void AGridRecyclesWholeRowsUpToItsIncompleteLastOne()
    {
        _content.Add(new GridLayout { Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 3, Spacing = new(0, 50) });
        // A hundred cells in three columns make 33 full rows and a last one that holds cell 99
        // alone. Repeated trips would show up any miscount made when that short row is recycled.
        var list = Build(100);
        Assert.Equal(165, list.threshold, 0.01f);

        for (var trip = 0; trip < 5; trip++)
        {
            list.SetNormalized(Axis.Vertical, 1);
            Assert.Equal(_view.WorldRect.Bottom, list.GetCellAtIndex(99)!.WorldRect.Bottom, 0.1f);
            list.SetNormalized(Axis.Vertical, 0);
            Game.Step();
            Assert.Equal(Enumerable.Range(0, 12), Shown);
        }
    }

    [Fact]
    public void AReversedListStartsAtItsLastRow()
    {
        // A reversed list grows upwards, so its content has to be held at the bottom.
        _content.AnchorAt(0.5f, 0).Pivot = new Vector2(0.5f, 0);
        var list = Build(100, reversed: true);
        Assert.Equal([96, 97, 98, 99], Shown);

        Game.Drag("List", new Vector2(0, -600));
        AssertCovered(_view, _content, 100);
        Assert.True(list.itemTypeEnd < 97);
    }

    private ListView Build(int count, bool reversed = false)
    {
        // A test that wants another layout adds it before calling Build, and a second layout group
        // is not added then.
        if (_content.Get<LayoutGroup>() is null)
            _content.Add<VerticalLayout>();
        var list = _view.Add(new ListView { Content = _content, Horizontal = false, totalCount = count });
        list.reverseDirection = reversed;
        list.m_PrefabGameObject = _row;
        list.cellUpdateDelegate = (cell, index) => cell.Tag = index.ToString();
        // The prefab, the count and the delegate must be set by now, because this call makes the
        // cells.
        list.RefillCells();
        Game.Step(5);
        return list;
    }
}
