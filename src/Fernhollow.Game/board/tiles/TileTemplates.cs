/*
 * Assembles the scene object of each kind of tile from code. A public method receives the root and
 * builds the picture through Tile, or through Figure when the picture needs a body around it to
 * move in. Both end in Tappable, which adds the tag, the tile component, the collider and the
 * shared animator. Those helpers fill spriteRenderer and animator, so they have to run before the
 * lines that hang icons, warnings or a default state on them.
 */
namespace Marrowby.Game.Common;

/// <summary>The templates of everything that lies in a cell or on one.</summary>
static class TileTemplates
{
    const string BlockAtlas = "GameBlockSpritesData/";
    const float RedPacketBurstSeconds = 0.8f;

    /// <summary>
    /// The tap area that Tappable gives to each kind of tile, whatever the size of its picture.
    /// </summary>
    static readonly Vector2 s_CellSize = new(0.75f, 0.78f);

    public static void Block(SceneObject root, BlockType type)
    {
        var block = Tile(root, new Block { type = type }, BlockAtlas + type);
        // A type that is no colour keeps its single picture, and its icon and white background
        // stay unset here.
        if (!type.IsColor())
            return;

        var body = block.spriteRenderer!.Owner;
        block.iconSpriteRenderer = body.AddSprite("Icon", $"BlockIconSpritesAltas/{type}_None");
        block.m_WhiteBg = body.AddSprite("WhiteBg", BlockAtlas + "WhiteBg");
    }

    public static void Overlay(SceneObject root, BlockType type, BlockerType blockerType)
    {
        Tile(root, new Block { type = type }, $"GameBlockerSpritesData/{blockerType}");
        root.Add<Blocker>().type = blockerType;
    }

    public static void Booster(SceneObject root, BoosterType type)
    {
        // A type without an arm of its own becomes a ColorBomb, so a new booster needs an arm
        // here.
        Booster booster = type switch
        {
            BoosterType.HorizontalBomb => new Bomb { direction = Bomb.Direction.Horizontal },
            BoosterType.VerticalBomb => new Bomb { direction = Bomb.Direction.Vertical },
            BoosterType.CrossBomb => new Bomb { direction = Bomb.Direction.Cross },
            BoosterType.Dynamite => new Dynamite(),
            _ => new ColorBomb(),
        };
        booster.type = type;
        Figure(root, booster, $"BoostersAltas/{type}");
        // Replaces the default state on the animator that Figure has just created, so this cannot
        // move above that call.
        booster.animator!.DefaultState = TileClips.Appear.Name;
        booster.spineAnim = root.Add<Rig>().WithIdle(TileClips.Fidget);
    }

    public static void TimeBomb(SceneObject root)
    {
        var bomb = Figure(root, new TimeBomb(), "TImeBombAltas/Img_Block1");
        // The background is the figure's own renderer, so RefreshBgSprite changes the main picture
        // of the bomb.
        bomb.m_ImageBg = bomb.spriteRenderer;
        bomb.iconSpriteRenderer = bomb.spriteRenderer!.Owner.AddSprite("Number", "TImeBombAltas/Img_3");
        // The warning hangs on the body, the figure's parent, and so lies beside the figure
        // instead of under it.
        bomb.m_Warning = TimeBombEffects.AddWarning(bomb.spriteRenderer.Owner.Parent!);
        // Kept apart from the animator that Tappable adds: TimeBomb sends its AboutToExplode,
        // Explode and Reset triggers to this one.
        bomb.m_AnBomb = root.Add<Animator>()
            .With(TimeBombEffects.LastMove(), TimeBombEffects.Explosion(root))
            .WithTrigger(TileTriggers.Reset, null);
    }

    public static void RedPacket(SceneObject root)
    {
        var packet = Tile(root, new RedPacketBlock(), BlockAtlas + "RedPacket");
        // At 30 the packet draws over lifted tiles at 20 and an alarmed bomb at 22.
        packet.SetSortingOrder(TileOrder.Effect);
        packet.autoKill = root.Add(new AutoKillPooled { time = RedPacketBurstSeconds });
        Bursts.AddGoldShower(root);
    }

    static T Tile<T>(SceneObject root, T tile, string sprite) where T : TileEntity
    {
        tile.spriteRenderer = root.AddSprite(TileClips.Body, sprite);
        return Tappable(root, tile);
    }

    /// <summary>A tile whose picture moves by itself, inside the body that lands and bounces.</summary>
    static T Figure<T>(SceneObject root, T tile, string sprite) where T : TileEntity
    {
        tile.spriteRenderer = root.AddChild(TileClips.Body).AddSprite("Figure", sprite);
        return Tappable(root, tile);
    }

    static T Tappable<T>(SceneObject root, T tile) where T : TileEntity
    {
        root.Tag = TileEntity.TapTag;
        // The appear animation is tied to spawning, so the public methods need not start it.
        root.Add(tile).onSpawn.Add(tile.PlayAppear);
        tile.tapCollider = root.Add(new BoxCollider { Size = s_CellSize });
        tile.animator = root.Add<Animator>()
            .With(TileClips.Appear, TileClips.Land, TileClips.Refuse, TileClips.Beckon)
            .WithTrigger(TileTriggers.Reset, null);
        return tile;
    }
}
