/*
 * Checks where layout components place children and how large they make them. The tests fill a 400
 * by 100 group with children of 50 by 50, let a frame or a direct rebuild lay them out, and
 * compare positions measured from the group's centre.
 */
namespace Fernhollow.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly SceneObject _group = new("Group") { Size = new Vector2(400, 100) };

    private IEnumerable<Vector2> Places => _group.Children.Where(c => c.ActiveSelf).Select(c => c.LocalPosition.XY());

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ARowCentresItsActiveChildrenAndMovesThemOnlyOnAChange()
    {
        _group.Add<HorizontalLayout>().Spacing = 10;
        AddChildren(3);
        _engine.RunFrames();
        // Three children and two gaps take 170, so the first centre lies at -85 + 25 = -60. With
        // one hidden the row is 110 wide and starts at -30.
        Assert.Equal([new(-60, 0), new(0, 0), new(60, 0)], Places);

        _group.Children[0].AnchoredPosition += new Vector2(0, 7);
        _engine.RunFrames();
        // The nudge survives a frame in which nothing calls for a new layout; hiding a child then
        // lays the row out afresh and removes it.
        Assert.Equal(new Vector2(-60, 7), Places.First());

        _group.Children[1].SetActive(false);
        _engine.RunFrames();
        Assert.Equal([new(-30, 0), new(30, 0)], Places);
    }

    [Fact]
    public void AFlexibleChildTakesTheRoomLeftOver()
    {
        _group.Add(new HorizontalLayout { SizeChildren = true, StretchChildren = true, Padding = 5 });
        AddChildren(2);
        _group.Children[1].Add(new LayoutElement { PreferredWidth = 0, Flex = 1 });
        Layouts.Rebuild(_group);
        // Padding leaves 390 by 90. The first child keeps its 50 and the flexible one gets the
        // other 340.
        Assert.Equal([new Vector2(50, 90), new Vector2(340, 90)], _group.Children.Select(child => child.Size));
    }

    [Fact]
    public void AFittedGridInAFittedColumnSettlesInOneFrame()
    {
        var column = new SceneObject("Column");
        column.Add<VerticalLayout>().Padding = 20;
        column.Add<ContentSizeFitter>().FitHeight = true;
        _group.SetParent(column);
        _group.Add(new GridLayout { CellSize = new(190, 50), Spacing = new(10) });
        _group.Add<ContentSizeFitter>().FitHeight = true;
        AddChildren(5);

        _engine.RunFrames();

        // Two cells and a gap take 390 of the 400, so five children need three rows: 3 * 50 + 2 *
        // 10 = 170, plus twice 20 of padding. The column can be right in one frame only if the
        // grid is fitted first.
        Assert.Equal(210, column.Size.Y);
        Assert.Equal([new(-100, 60), new(100, 60), new(-100, 0), new(100, 0), new(-100, -60)], Places);
    }

    private void AddChildren(int count)
    {
        for (var i = 0; i < count; i++)
            _group.AddChild($"Child{i}").Size = new Vector2(50);
    }
}
