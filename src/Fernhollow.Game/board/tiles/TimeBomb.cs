namespace Marrowby.Game.Common;

/// <summary>Counts the player's moves down and loses the level at zero, unless a clear beside it removes it first.</summary>
public sealed class TimeBomb : TileEntity
{
    public const int FuseMoves = 3;

    public BlockType type = BlockType.TimeBoom;
    public SpriteRenderer? m_ImageBg;
    public SpriteRenderer[] m_Warning = [];
    public Animator m_AnBomb = null!;

    GameScene? m_GameScene;

    /// <summary>The moves that are left.</summary>
    public int m_Count { get; private set; } = FuseMoves;

    public void RefreshNumSprite(string spriteName, GameScene? scene)
    {
        m_GameScene = scene;
        if (iconSpriteRenderer is not null)
            SpriteHandler.S.SetTimeBombIcon(iconSpriteRenderer, spriteName);
    }

    public void RefreshBgSprite(string spriteName)
    {
        if (m_ImageBg is not null)
            SpriteHandler.S.SetTimeBombIcon(m_ImageBg, spriteName);
    }

    /// <summary>Called by the explosion's clip as the fuse starts: the bomb rises over its neighbours as it swells.</summary>
    public void Ignite()
    {
        SetSortingOrder(TileOrder.Effect);
        BoardSounds.Play(BoardSounds.TimeBombTick);
    }

    /// <summary>Called by the explosion's clip at its height.</summary>
    public void Detonate()
    {
        ParticleEmitter.PlayAll(Owner);
        BoardSounds.Play(BoardSounds.TimeBomb);
        m_GameScene?.ShakeBoard();
    }

    /// <summary>At its last move the bomb lies over its neighbours, so that its warning glows around it.</summary>
    public override void SetSortingOrder(int order) =>
        base.SetSortingOrder(m_Count == 1 ? Math.Max(order, TileOrder.Alarm) : order);

    protected override void RefreshSortingOrder()
    {
        base.RefreshSortingOrder();
        foreach (var picture in m_Warning)
            picture.SortingOrder = spriteRenderer!.SortingOrder - 1;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetState();
        EventSystem.S.Register(EventID.OnChangeMoves, OnChangeMovesFun);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ResetState();
        EventSystem.S.UnRegister(EventID.OnChangeMoves, OnChangeMovesFun);
    }

    void ResetState()
    {
        if (m_Count < FuseMoves)
            m_AnBomb.SetTrigger(TileTriggers.Reset);
        m_Count = FuseMoves;
    }

    void OnChangeMovesFun(int key, object[] args)
    {
        if (--m_Count <= 0)
        {
            BurnOut();
            return;
        }

        if (m_Count == 1)
        {
            m_AnBomb.SetTrigger(TileTriggers.AboutToExplode);
            SetSortingOrder(spriteRenderer!.SortingOrder);
            BoardSounds.Play(BoardSounds.TimeBombTick);
        }

        RefreshNumSprite(m_Count.ToString(), m_GameScene);
    }

    void BurnOut()
    {
        m_Count = FuseMoves;
        bool isWon = m_GameScene?.CheckGoal() == true;
        m_AnBomb.SetTrigger(isWon ? TileTriggers.Reset : TileTriggers.Explode);
        if (!isWon)
            EventSystem.S.Send(EventID.OnShowTimeBomb);
    }
}
