namespace Marrowby.Game.Common;

/// <summary>Names the overlay that its object is; the rules go by the <see cref="Block"/> on the same object.</summary>
public sealed class Blocker : TileEntity
{
    public BlockerType type;
}
