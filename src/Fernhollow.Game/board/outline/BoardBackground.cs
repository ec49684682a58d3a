namespace Marrowby.Game.Common;

/// <summary>Lays the dark ground under a board's cells and the wooden frame around them.</summary>
public sealed class BoardBackground : Component
{
    /// <summary>Inner corners cover the ends of the edges that they join, so they lie a little nearer.</summary>
    const float CornerDepth = -0.005f;
    const float OutlineDepth = 0;

    public Sprite backgroundSprite = null!;
    public Color backgroundColor;

    public void Build(BoardOutline outline, List<Vector2> tilePositions)
    {
        foreach (int cell in Enumerable.Range(0, tilePositions.Count).Where(outline.IsUsed))
        {
            var centre = tilePositions[cell];
            AddGround(centre);
            if (OutlinePiece.GetBgOutline(outline.OpenSides(cell)) is { } edge)
                AddPiece(edge, centre, OutlineDepth);
            foreach (var corner in outline.InnerCorners(cell))
                AddPiece(OutlinePiece.GetInnerConner(corner), centre, CornerDepth);
        }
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

    void AddPiece(OutlinePiece piece, Vector2 centre, float depth)
    {
        var renderer = Owner.AddSprite("BgOutline", "board_frame/" + piece.Sprite, TileOrder.Outline);
        renderer.SlicedSize = piece.Size;
        renderer.Owner.Position = new Vector3(centre + piece.Offset, depth);
        renderer.Owner.LocalScale = new Vector3(piece.Scale ?? Vector2.One, 1);
    }
}
