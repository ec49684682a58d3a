/*
 * Stores one corner and a size and derives the edges from them; a negative size is kept as given,
 * which is why Between sorts its corners first.
 */
namespace Fernhollow.Engine;

/// <summary>An upright rectangle, measured from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    /// <summary>The rectangle with these opposite corners, in any order.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// Right and Top are excluded, so neighbours that share an edge don't both claim a point on it.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    /// <summary>
    /// Strict comparisons mean that rectangles which only touch don't overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.Right > Left && other.Left < Right && other.Top > Bottom && other.Bottom < Top;
}
