/*
 * Long lists are shown through two families of list component, and each list is dragged before its
 * picture is taken. Recycle sets up a ListView with separate viewport and content nodes, while
 * Virtualise puts a ScrollView and a list on one viewport. Both take a hidden template made by
 * RowTemplate or TileTemplate and use Fill to write an index into a cell. A page must step the
 * game before dragging, and it finds the wells by the captions passed to Exhibit.
 */
using static Fernhollow.Tools.Showcase;

namespace Fernhollow.Tools;

/// <summary>The toolbox's long lists, each photographed after it has been dragged.</summary>
internal static class ListPages
{
    private const int RowCount = 10_000;
    private const float RowHeight = 84;
    private const float Gap = 8;
    private const float Margin = 6;

    private static readonly string[] Prizes = ["coin", "diamond", "acorn", "star", "heart", "gift", "crown"];

    [GalleryPage("ToolboxRecyclingScrollView")]
    private static void Recycling(HeadlessPlayer game)
    {
        var card = ToolboxCard("Recycling");
        var rows = Recycle(card.Exhibit("10,000 rows", 230, 470), RowTemplate(card, 540), RowCount, eDirection.kVertical);
        rows.Content!.Add(new VerticalLayout { Spacing = Gap });
        // Makes room for the scrollbar. In a well 600 wide the viewport now ends at x 264, and the
        // track begins at 269.
        rows.Viewport!.OffsetMax -= new Vector2(30, 0);
        rows.VerticalScrollbar = ScrollbarOf(rows.Owner);
        // Filling comes last, once the layout, viewport and scrollbar are in place. Starting at
        // 4200 leaves rows to scroll to in both directions.
        rows.RefillCells(4200);

        // A count of -1 stands for a list without ends, so Fill may be given negative indices
        // here.
        var grid = Recycle(card.Exhibit("A grid without ends", -260, 370), TileTemplate(card), -1, eDirection.kHorizontal);
        grid.Content!.Add(new GridLayout { CellSize = new(160), Spacing = new(Gap), Constraint = GridConstraint.FixedRowCount });
        grid.RefillCells();

        game.Step();
        game.Drag("10,000 rows", new Vector2(0, 220));
        game.Drag("A grid without ends", new Vector2(200, 0));
    }

    [GalleryPage("ToolboxListViews")]
    private static void ListViews(HeadlessPlayer game)
    {
        var card = ToolboxCard("List views");
        var uniform = new USimpleListView { itemPrefab = RowTemplate(card, 570), alignment = Alignment.Mid };
        // The height is made for five rows: 5 * (84 + 8) + 2 * 6 = 472, which leaves 460 inside
        // the margins.
        Virtualise(card.Exhibit("Uniform", 230, 5 * (RowHeight + Gap) + 2 * Margin), uniform);
        Virtualise(card.Exhibit("Grid", -260, 370), new UGridListView { itemPrefab = TileTemplate(card), padding = new(40, 0) });

        game.Step();
        game.Drag("Uniform", new Vector2(0, 220));
        game.Drag("Grid", new Vector2(0, 220));
    }

    private static ListView Recycle(SceneObject frame, SceneObject template, int count, eDirection direction)
    {
        var isVertical = direction == eDirection.kVertical;
        var viewport = ViewportOf(frame);
        var content = viewport.Node("Content");
        // The content is pinned to the edge where the list begins, the top for a vertical list and
        // the left for a horizontal one, so it grows away from that edge as the fitter resizes it.
        content.AnchorMin = content.AnchorMax = content.Pivot = isVertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        content.Add(new ContentSizeFitter { FitWidth = true, FitHeight = true });
        return frame.Add(new ListView
        {
            Content = content,
            Viewport = viewport,
            Horizontal = !isVertical,
            Vertical = isVertical,
            direction = direction,
            totalCount = count,
            m_PrefabGameObject = template,
            cellUpdateDelegate = Fill,
        });
    }

    /// <summary>
    /// The caller must have set itemPrefab, because the item view is added to it here. The renderer
    /// is set before the data count, so cells created for the count can be filled at once.
    /// </summary>
    private static void Virtualise(SceneObject frame, IUListView list)
    {
        var viewport = ViewportOf(frame);
        viewport.Add<ScrollView>();
        list.itemPrefab.Add<UListItemView>();
        list.spacing = new Vector2(Gap);
        viewport.Add(list).SetCellRenderer(Fill);
        list.SetDataCount(RowCount);
    }

    private static SceneObject ViewportOf(SceneObject frame)
    {
        var viewport = frame.Blocker("Viewport").Owner.Stretch(Margin);
        viewport.Add<Mask>();
        return viewport;
    }

    private static Scrollbar ScrollbarOf(SceneObject frame)
    {
        // The track is 30 shorter than its well, 440 in one of 470, and its centre lies 22 in from
        // the right edge. Recycling's viewport offset depends on these numbers.
        var track = frame.Plate("Scrollbar", "ui/rounded", 18, frame.Size.Y - 30, x: frame.Size.X / 2 - 22);
        (track.Color, track.RaycastTarget) = (Theme.Sand, true);
        var handle = track.Owner.Plate("Handle", "ui/rounded", 0, 0);
        handle.Color = Theme.SoftInk;
        return track.Owner.Add(new Scrollbar { Handle = handle.Owner, IsReversed = true });
    }

    private static SceneObject RowTemplate(SceneObject card, float width)
    {
        // The template stays hidden on the card and serves only as the source of cells. Its
        // children must keep the names "Number" and "Prize", by which Fill finds them.
        var row = card.Row("Row", width, RowHeight).Hidden();
        // Subtracting half the width ties the label to the row's left edge: whatever the width, it
        // starts 30 in.
        row.Label("Number", "", Theme.Heading.Left, x: 140 - width / 2, y: 2, width: 220);
        row.Picture("Prize", "coin", x: width / 2 - 56, y: 2, size: 56);
        return row;
    }

    private static SceneObject TileTemplate(SceneObject card)
    {
        var tile = card.Row("Tile", 160, 160).Hidden();
        tile.Picture("Prize", "coin", y: 24, size: 80);
        tile.Label("Number", "", Theme.Heading, y: -42, width: 140);
        return tile;
    }

    /// <summary>
    /// Cells are reused for other indices, so both the number and the picture are written on every
    /// call; anything left unset would show the previous row's content.
    /// </summary>
    private static void Fill(SceneObject cell, int index)
    {
        cell.Find("Number")!.Require<Text>().Value = index.ToString("n0");
        // Abs keeps the remainder from going negative, which would be outside the array: index -8
        // gives 8 % 7 = 1, "diamond".
        cell.Find("Prize")!.Require<Image>().Sprite = Theme.Sprite(Prizes[Math.Abs(index) % Prizes.Length]);
    }
}
