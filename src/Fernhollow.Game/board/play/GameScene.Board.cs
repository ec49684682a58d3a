namespace Marrowby.Game.Common;

// The grid: four flat lists indexed by cell, and how a level is laid out in them.
public sealed partial class GameScene
{
    const float blockWidth = 0.77f;
    const float blockHeight = 0.8f;
    const float DropBelowAnchor = 0.3f;

    // How far the frame reaches past the centres of the outer cells, in cell steps.
    const float FrameReach = 0.65f;
    const float ZoomToHalfWidth = 0.46f;

    static readonly Vector3 s_OverlayOffset = new(0, 0, -0.01f);
    static readonly Vector3 s_FirstStarOffset = new(0, -0.08f, -0.01f);

    public float horizontalSpacing;
    public float verticalSpacing;
    public SceneObject levelLocation = null!;
    public BoardBackground background = null!;

    public readonly List<TileEntity?> tileEntities = [];

    /// <summary>The overlay on each cell. Overlays stay where they are while tiles fall beneath them.</summary>
    public readonly List<Block?> blockers = [];
    public readonly List<Vector2> tilePositions = [];

    /// <summary><see cref="FiredFlag"/> on the cells of the boosters that have fired in the blast being worked out.</summary>
    public readonly List<int> tileFlag = [];

    public BoardGrid Grid { get; private set; } = new(0, 0);

    /// <summary>From the centre of one cell to the centre of the next.</summary>
    Vector2 CellPitch => new(blockWidth + horizontalSpacing, blockHeight + verticalSpacing);

    /// <summary>From the centre of the first cell to the centre of the last.</summary>
    Vector2 BoardSpan => CellPitch * new Vector2(Grid.Width - 1, Grid.Height - 1);

    Vector2 BoardCentre => new(0, levelLocation.Position.Y - DropBelowAnchor);

    /// <summary>The middle of the frame's upper edge in the world, above the top row of cells.</summary>
    public Vector3 BoardTop => new(BoardCentre.X, BoardCentre.Y + BoardSpan.Y / 2 + CellPitch.Y * FrameReach, 0);

    /// <summary>The type of the block in a cell; null when the cell is vacant or holds something else.</summary>
    public BlockType? BlockTypeAt(int cell) => (tileEntities[cell] as Block)?.type;

    public static bool IsColorBlock(TileEntity? tile) => tile is Block block && block.type.IsColor();

    /// <summary>The cell of a tile, or -1 when it is not on the board.</summary>
    int CellOf(TileEntity tile) => tileEntities.IndexOf(tile);

    List<int> CellsWhere(Predicate<int> test)
    {
        List<int> cells = [];
        for (int cell = 0; cell < Grid.Count; cell++)
        {
            if (test(cell))
                cells.Add(cell);
        }

        return cells;
    }

    List<int> ColorCells() => CellsWhere(cell => IsColorBlock(tileEntities[cell]));

    List<int> UncoveredColorCells() => CellsWhere(cell => IsColorBlock(tileEntities[cell]) && blockers[cell] is null);

    /// <summary>Empties a cell without any effect or score.</summary>
    void Vacate(int cell)
    {
        tileEntities[cell]?.Owner.ReturnToPool();
        tileEntities[cell] = null;
    }

    /// <summary>Lower rows draw behind higher ones, so that a block's lip overlaps the one below.</summary>
    void SortTile(int cell) => tileEntities[cell]?.SetSortingOrder(
        tileEntities[cell] is Booster ? TileOrder.Booster : Grid.Height - Grid.TileOf(cell).y);

    void BuildBoard()
    {
        // Boosters that were hidden in mid-blast are inactive, so the pools would overlook them.
        for (int cell = 0; cell < tileEntities.Count; cell++)
            Vacate(cell);
        gamePools.ResetAll();
        tileEntities.Clear();
        blockers.Clear();
        tilePositions.Clear();
        tileFlag.Clear();

        Grid = new BoardGrid(level.width, level.height);
        var topLeft = BoardCentre + BoardSpan * new Vector2(-0.5f, 0.5f);
        for (int cell = 0; cell < Grid.Count; cell++)
        {
            var (column, row) = Grid.TileOf(cell);
            tilePositions.Add(topLeft + CellPitch * new Vector2(column, -row));
            tileFlag.Add(0);
            LayTile(cell);
            LayOverlay(cell);
        }
    }

    void LayTile(int cell)
    {
        var tile = CreateBlock(gamePools.GetTileEntity(level, level.tiles[cell])!);
        SetBoomSprite(tile);
        tile.Position = tilePositions[cell];
        tileEntities.Add(tile);
        SortTile(cell);
        if (tile is Block { type: BlockType.Collectable })
            generatedCollectables++;
    }

    void LayOverlay(int cell)
    {
        var overlay = gamePools.GetOverlay(level.tiles[cell].blockerType);
        blockers.Add(overlay);
        if (overlay is null)
            return;

        bool isStar = overlay.type == BlockType.Stars;
        PlaceOverlay(overlay, cell, isStar ? s_FirstStarOffset : s_OverlayOffset, TileOrder.Overlay);
        if (isStar)
            generatedCollectables++;
    }

    void PlaceOverlay(Block overlay, int cell, Vector3 offset, int order)
    {
        overlay.Owner.Position = new Vector3(tilePositions[cell], 0) + offset;
        overlay.SetSortingOrder(order);
    }

    void FitCamera() =>
        mainCamera.OrthographicSize = BoardSpan.X * gameConfig.GetZoomLevel() * Screen.Height / Screen.Width * ZoomToHalfWidth;

    void CreateBackgroundTiles() => background.Build(new BoardOutline(level), tilePositions);
}
