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

    /// <summary>
    /// Every piece is drawn stretched to its size, a scaled one too: a picture drawn at its own size is moved onto the
    /// pixel grid by itself, which would step its bands a pixel away from those of the stretched pieces beside it.
    /// </summary>
    void AddPiece(OutlinePiece piece, Vector2 centre, float depth)
    {
        var renderer = Owner.AddSprite("BgOutline", "board_frame/" + piece.Sprite, TileOrder.Outline);
        renderer.SlicedSize = piece.Size ?? renderer.Sprite!.WorldSize * (piece.Scale ?? Vector2.One);
        renderer.Owner.Position = new Vector3(centre + piece.Offset, depth);
    }
}
