namespace Marrowby.Game.Common;

/// <summary>Counts the player's moves down and loses the level at zero, unless a clear beside it removes it first.</summary>
public sealed class TimeBomb : TileEntity
{
    public const int FuseMoves = 3;

    public BlockType type = BlockType.TimeBoom;
    public SpriteRenderer? m_ImageBg;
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

    /// <summary>Called by the explosion's clip at its height.</summary>
    public void Detonate()
    {
        ParticleEmitter.PlayAll(Owner);
        BoardSounds.Play(BoardSounds.Dynamite);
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
            m_AnBomb.SetTrigger(TileTriggers.AboutToExplode);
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
