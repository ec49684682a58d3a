namespace Marrowby.Game.Common;

/// <summary>A colour block, an obstacle, a hole or an overlay, told apart by <see cref="type"/>.</summary>
public sealed class Block : TileEntity
{
    const float PullBackDistance = 0.25f;
    const float PullBackSeconds = 0.25f;
    const float GatherSeconds = 0.2f;

    public BlockType type;

    /// <summary>The white rim behind a block that is lit up.</summary>
    public SpriteRenderer? m_WhiteBg;

    int m_RestingOrder;

    /// <summary>The booster that the icon promises for this block's group.</summary>
    public BoosterType ShownBooster { get; private set; }

    /// <summary>Gives a colour block its plain looks.</summary>
    public void InitSprite()
    {
        if (type.IsColor() || type == BlockType.RandomBlock)
            RefreshSprite(BoosterType.None);
    }

    public void RefreshSprite(BoosterType boosterType)
    {
        if (iconSpriteRenderer is null)
            return;
        if (boosterType != ShownBooster)
            SpriteHandler.S.GetBlockIconSprite(iconSpriteRenderer, type, boosterType);
        ShownBooster = boosterType;
        SetWhiteBg(false);
    }

    public override void SetSortingOrder(int order)
    {
        m_RestingOrder = order;
        base.SetSortingOrder(order);
    }

    /// <summary>Lights the block up above its neighbours, or puts it back among them.</summary>
    public void SetWhiteBg(bool state)
    {
        m_WhiteBg?.Owner.SetActive(state);
        base.SetSortingOrder(state ? TileOrder.Lifted : m_RestingOrder);
    }

    /// <summary>Draws back from where a booster is forming, then dives into it.</summary>
    public void MoveToBack(Vector2 selfPosition, Vector2 boosterPosition, Action callback)
    {
        SetWhiteBg(true);
        var away = new Vector2(SideOf(selfPosition.X, boosterPosition.X), SideOf(selfPosition.Y, boosterPosition.Y));
        var target = away == Vector2.Zero ? boosterPosition : selfPosition + away * PullBackDistance;
        GlideTo(target, PullBackSeconds, Ease.OutQuad).OnComplete(() => MoveTo(boosterPosition, callback));
    }

    protected override void RefreshSortingOrder()
    {
        base.RefreshSortingOrder();
        m_WhiteBg?.SortingOrder = spriteRenderer!.SortingOrder - 1;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        InitSprite();
    }

    static int SideOf(float coordinate, float other) => MathF.Round(coordinate, 2).CompareTo(MathF.Round(other, 2));

    void MoveTo(Vector2 boosterPosition, Action callback) => GlideTo(boosterPosition, GatherSeconds, Ease.InSine).OnComplete(() =>
    {
        callback();
        SetWhiteBg(false);
    });
}
