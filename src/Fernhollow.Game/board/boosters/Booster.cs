using static Marrowby.Game.Common.BoomCombinationType;

namespace Marrowby.Game.Common;

/// <summary>A tile that clears many cells when it fires, alone or together with a booster beside it.</summary>
public abstract class Booster : TileEntity
{
    static readonly BoomCombinationType[] s_DrawOrder =
        [CrossAndColor, CrossBomb, RocketAndVer, RocketAndHor, RocketDouble, RocketAndColor, ColorDouble];

    /// <summary>The neighbours that offer a combination, in the order up, down, left, right.</summary>
    readonly List<(int Cell, BoomCombinationType Kind)> m_CurIdx = [];

    /// <summary>The kind of booster; for a colour bomb, its colour.</summary>
    public BoosterType type;

    /// <summary>What the last <see cref="Resolve"/> came to.</summary>
    public BoomCombinationType Combination { get; private set; }

    /// <summary>The cell of the partner of the last combination.</summary>
    public int curIdx { get; private set; }

    public bool hasNoMatching => Combination == None;
    public bool IsColorDouble => Combination == ColorDouble;
    public bool IsRocketComb => Combination is RocketAndHor or RocketAndVer;

    /// <summary>True when the blocks of a colour are to turn into boosters, in place of being cleared.</summary>
    public bool IsColorCombination => Combination is CrossAndColor or RocketAndColor;

    /// <summary>Cross bombs never pair up, neither when they fire nor as a partner.</summary>
    bool CanCombine => type != BoosterType.CrossBomb;

    /// <summary>Picks a partner, if there is one, and returns the tiles that the blast hits.</summary>
    /// <param name="scene">The level that the booster lies in.</param>
    /// <param name="idx">Its cell.</param>
    /// <param name="isReward">Set by the booster rain, in which nothing turns blocks into further boosters.</param>
    public List<TileEntity> Resolve(GameScene scene, int idx, bool isReward)
    {
        Combination = CanCombine ? GetCombo(scene, idx) : CrossBomb;
        if (isReward && IsColorCombination)
            Combination = None;
        return Hit(scene, idx, Combination, curIdx);
    }

    /// <summary>What firing now would hit, chains apart, taking the first partner where chance would choose one.</summary>
    public (BoomCombinationType Kind, List<TileEntity> Hit) Preview(GameScene scene, int idx)
    {
        FindOffers(scene, idx);
        var (partner, kind) = !CanCombine ? (idx, CrossBomb) : m_CurIdx.FirstOrDefault();
        return (kind, Hit(scene, idx, kind, partner));
    }

    /// <summary>Whether the booster has a partner beside it.</summary>
    public bool IsBoomCom(GameScene scene, int idx) => CanCombine && Partners(scene, idx).Count > 0;

    /// <summary>Seconds from firing to clearing, which the effect fills.</summary>
    public float GetWaitTime() => WaitTimeOf(Combination);

    public static float WaitTimeOf(BoomCombinationType kind) => kind switch
    {
        ColorDouble => 2.3f,
        RocketAndHor or RocketAndVer => 1.8f,
        RocketDouble => 1.2f,
        CrossBomb => 0.8f,
        _ => 0.7f,
    };

    /// <summary>Shows and sounds the blast that was last resolved.</summary>
    public abstract void ShowFx(GamePools gamePools, GameScene scene, int idx);

    /// <summary>The combination that this booster makes with <paramref name="partner"/>.</summary>
    protected abstract BoomCombinationType IsMatchingCombo(Booster partner);

    /// <summary>The places hit when the booster fires alone.</summary>
    protected abstract IEnumerable<TileDef> BlastAlone(GameScene scene, TileDef at);

    protected static List<int> Partners(GameScene scene, int idx)
    {
        List<int> cells = [];
        foreach (int cell in scene.Grid.Neighbours(idx))
        {
            if (IsCombo(scene, cell))
                cells.Add(cell);
        }

        return cells;
    }

    static bool IsCombo(GameScene scene, int cell) =>
        scene.tileEntities[cell] is Booster { CanCombine: true } && scene.tileFlag[cell] != GameScene.FiredFlag;

    /// <summary>Draws one of the kinds on offer, each as likely as another however many neighbours offer it.</summary>
    BoomCombinationType GetCombo(GameScene scene, int idx)
    {
        FindOffers(scene, idx);
        if (m_CurIdx.Count == 0)
            return None;

        var kinds = Array.FindAll(s_DrawOrder, kind => m_CurIdx.Exists(offer => offer.Kind == kind));
        var drawn = kinds[RandomHelper.Range(0, kinds.Length)];
        curIdx = m_CurIdx.Find(offer => offer.Kind == drawn).Cell;
        return drawn;
    }

    void FindOffers(GameScene scene, int idx)
    {
        m_CurIdx.Clear();
        foreach (int cell in Partners(scene, idx))
            m_CurIdx.Add((cell, IsMatchingCombo((Booster)scene.tileEntities[cell]!)));
    }

    List<TileEntity> Hit(GameScene scene, int idx, BoomCombinationType kind, int partner)
    {
        List<TileEntity> tiles = [];
        foreach (var place in Blast(scene, scene.Grid.TileOf(idx), kind, partner))
            AddTile(tiles, scene, place);
        return tiles;
    }

    IEnumerable<TileDef> Blast(GameScene scene, TileDef at, BoomCombinationType kind, int partner)
    {
        var grid = scene.Grid;
        return kind switch
        {
            CrossBomb when type == BoosterType.VerticalBomb => BlastShapes.Column(grid, at.x).Concat(BlastShapes.Row(grid, at.y)),
            CrossBomb => BlastShapes.Row(grid, at.y).Concat(BlastShapes.Column(grid, at.x)),
            RocketAndHor => BlastShapes.ThreeRows(grid, at.y),
            RocketAndVer => BlastShapes.ThreeColumns(grid, at.x),
            RocketDouble => BlastShapes.Square(at, reach: 2),
            ColorDouble => BlastShapes.WholeBoard(grid),
            CrossAndColor or RocketAndColor =>
                (this as ColorBomb ?? (ColorBomb)scene.tileEntities[partner]!).PlacesOfColor(scene),
            _ => BlastAlone(scene, at),
        };
    }

    /// <summary>Holes, collectables and stars are out of any blast's reach.</summary>
    static void AddTile(List<TileEntity> tiles, GameScene scene, TileDef place)
    {
        if (!scene.Grid.Contains(place) || scene.tileEntities[scene.Grid.CellAt(place)] is not { } tile)
            return;
        if (tile is not Block { type: BlockType.Empty or BlockType.Collectable or BlockType.Stars } && !tiles.Contains(tile))
            tiles.Add(tile);
    }
}
