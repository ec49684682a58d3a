namespace Marrowby.Game.Common;

/// <summary>A red packet that lies in front of a block and pays cash when tapped.</summary>
public sealed class RedPacketBlock : TileEntity
{
    public AutoKillPooled autoKill = null!;

    /// <summary>Serves as a collectable's burst: only the sparkles show, and they clear themselves away.</summary>
    public void BecomeBurst() => SetBurst(true);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetBurst(false);
    }

    void SetBurst(bool isBurst)
    {
        spriteRenderer!.Enabled = !isBurst;
        tapCollider!.Enabled = !isBurst;
        autoKill.Enabled = isBurst;
    }
}
