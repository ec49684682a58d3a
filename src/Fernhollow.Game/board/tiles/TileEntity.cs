namespace Marrowby.Game.Common;

/// <summary>Whatever occupies or covers a cell. Tiles are pooled, so each comes back as new when it is switched on.</summary>
public abstract class TileEntity : Component
{
    /// <summary>The tag of the objects that take taps.</summary>
    public const string TapTag = "Block";

    const float IdlePause = 2;

    /// <summary>Far enough to the sides and below to take in anything a tile draws.</summary>
    const float ClipReach = 1000;

    public bool isContainBonus;
    public SpriteRenderer? iconSpriteRenderer;
    public SpriteRenderer? spriteRenderer;

    /// <summary>The idle animation, if the tile has one; it plays, rests for a while and plays again.</summary>
    public Rig? spineAnim;
    public Animator? animator;
    public BoxCollider? tapCollider;

    int m_SpineTimeid;
    SpriteRenderer[]? m_Pictures;

    public Signal onSpawn { get; } = new();
    public Signal onExplode { get; } = new();

    [NotCloned]
    public Vector2 Position
    {
        get => Owner.Position.AsVector2();
        set => Owner.Position = new Vector3(value, 0);
    }

    public virtual void Spawn() => onSpawn.Raise();

    public virtual void Explode() => onExplode.Raise();

    public virtual void PlaySpine()
    {
        if (spineAnim?.Current(0) is not { } entry)
            return;
        spineAnim.TimeScale = 1;
        entry.Completed -= StopSpine;
        entry.Completed += StopSpine;
    }

    public void SetAlpha(float alpha) => spriteRenderer?.Color = spriteRenderer.Color with { A = alpha };

    /// <summary>Draws the tile at an order, its icon just above.</summary>
    public virtual void SetSortingOrder(int order)
    {
        spriteRenderer?.SortingOrder = order;
        RefreshSortingOrder();
    }

    /// <summary>Shows nothing of the tile above a height of the world, as while it drops in from behind the board's frame.</summary>
    public void HideAbove(float top)
    {
        var clip = new Rect(-ClipReach, -ClipReach, 2 * ClipReach, top + ClipReach);
        foreach (var picture in Pictures)
            picture.WorldClip = clip;
    }

    public void ShowWhole()
    {
        foreach (var picture in Pictures)
            picture.WorldClip = null;
    }

    public void SetTrigger(string trigger) => animator?.SetTrigger(trigger);

    public void PlayAppear() => SetTrigger(TileClips.Appear.Name);

    /// <summary>Sends the tile somewhere, in place of wherever it was going.</summary>
    public Tween GlideTo(Vector2 position, float seconds, Ease ease)
    {
        Owner.KillTweens();
        return Owner.TweenMove(new Vector3(position, 0), seconds).WithEase(ease);
    }

    protected virtual void RefreshSortingOrder() => iconSpriteRenderer?.SortingOrder = spriteRenderer!.SortingOrder + 1;

    protected override void OnEnable()
    {
        ResetLooks();
        tapCollider?.Enabled = true;
        PlaySpine();
    }

    protected override void OnDisable()
    {
        Owner.KillTweens();
        CancelSpineRestart();
        ResetLooks();
    }

    SpriteRenderer[] Pictures => m_Pictures ??= [.. Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true)];

    void ResetLooks()
    {
        ShowWhole();
        SetAlpha(1);
        Owner.LocalScale = Vector3.One;
        Owner.Rotation = 0;
    }

    void StopSpine(RigEntry trackEntry)
    {
        spineAnim!.TimeScale = 0;
        CancelSpineRestart();
        m_SpineTimeid = Timer.S.Post2Really(_ => PlaySpine(), IdlePause);
    }

    void CancelSpineRestart()
    {
        if (m_SpineTimeid >= 1)
            Timer.S?.Cancel(m_SpineTimeid);
        m_SpineTimeid = 0;
    }
}
