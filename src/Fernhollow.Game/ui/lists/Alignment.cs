namespace Kavrin;

/// <summary>
/// Where the cells of a list sit across its scroll direction. <see cref="Top"/> and <see cref="Bottom"/> name the side
/// that is left free.
/// </summary>
public enum Alignment
{
    Left,
    Mid,
    Right,
    Top,
    Bottom,
}

public static class AlignmentExtensions
{
    /// <summary>How far from the content's centre line a cell sits, given the <paramref name="spare"/> room around it.</summary>
    public static float Offset(this Alignment alignment, Layout layout, Vector2 spare) => (layout, alignment) switch
    {
        (Layout.Vertical, Alignment.Right) => spare.X / 2,
        (Layout.Vertical, Alignment.Left) => -spare.X / 2,
        (Layout.Horizontal, Alignment.Bottom) => spare.Y / 2,
        (Layout.Horizontal, Alignment.Top) => -spare.Y / 2,
        _ => 0,
    };
}
