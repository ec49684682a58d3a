namespace Marrowby.Game.Common;

/// <summary>Lays the dark ground under a board's cells and the wooden frame around them.</summary>
public sealed class BoardBackground : Component
{
    const float OutlineDepth = 0;

    public Sprite backgroundSprite = null!;
    public Color backgroundColor;

    public void Build(BoardOutline outline, List<Vector2> tilePositions)
    {
        List<(Sprite Piece, Rect Area)> edges = [], corners = [];
        foreach (int cell in Enumerable.Range(0, tilePositions.Count).Where(outline.IsUsed))
        {
            var centre = tilePositions[cell];
            AddGround(centre);
            if (OutlinePiece.GetBgOutline(outline.OpenSides(cell)) is { } edge)
                edges.Add(Place(edge, centre));
            foreach (var corner in outline.InnerCorners(cell))
                corners.Add(Place(OutlinePiece.GetInnerConner(corner), centre));
        }

        AddFrame([.. edges, .. corners]);
    }

    /// <summary>A piece's sprite and the area in the world that it covers.</summary>
    static (Sprite Piece, Rect Area) Place(OutlinePiece piece, Vector2 centre)
    {
        var sprite = Art.Get("board_frame/" + piece.Sprite);
        var size = piece.Size ?? sprite.WorldSize * (piece.Scale ?? Vector2.One);
        return (sprite, new Rect(centre + piece.Offset - size / 2, size));
    }

    /// <summary>
    /// The frame is one picture of all its pieces, the inner corners over the edges that they join: drawn apart, each
    /// would fall on the pixel grid in its own way, a pixel off its neighbours at many sizes of the window.
    /// </summary>
    void AddFrame(List<(Sprite Piece, Rect Area)> pieces)
    {
        if (pieces.Count == 0)
            return;

        var min = pieces.Select(piece => piece.Area.Min).Aggregate(Vector2.Min);
        var max = pieces.Select(piece => piece.Area.Max).Aggregate(Vector2.Max);
        var frame = Sprite.Composed("BoardFrame", (max - min) * Sprite.PixelsPerUnit, pieces.Select(piece =>
            (piece.Piece, new Rect((piece.Area.Min - min) * Sprite.PixelsPerUnit, piece.Area.Size * Sprite.PixelsPerUnit))));
        var renderer = Owner.AddChild("BgOutline").Add(new SpriteRenderer
        {
            Sprite = frame,
            SortingLayer = SortingLayer.Game,
            SortingOrder = TileOrder.Outline,
        });
        renderer.Owner.Position = new Vector3((min + max) / 2, OutlineDepth);
    }

    /// <summary>The ground lies one unit behind the frame.</summary>
    void AddGround(Vector2 centre)
    {
        var ground = Owner.AddChild("Background").Add(new SpriteRenderer
        {
            Sprite = backgroundSprite,
            Color = backgroundColor,
            SortingLayer = SortingLayer.Game,
            SortingOrder = TileOrder.Background,
        }).Owner;
        ground.Position = new Vector3(centre, OutlineDepth);
        ground.SetZ(OutlineDepth - 1);
    }
}
