/*
 * Does component-wise integer arithmetic, with subtraction and negation reduced to addition and
 * multiplication.
 */
namespace Kavrin;

/// <summary>A pair of integers. An index out of range reads 0 and writes nothing, and dividing by 0 gives 0.</summary>
public record struct Vector2Int(int x, int y)
{
    public Vector2Int(Vector2Int other) : this(other.x, other.y)
    {
    }

    public static Vector2Int zero => default;

    public int this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, _ => 0 };
        // Each component the index does not name is written back unchanged: on (3, 4), index 1
        // with 7 gives (3, 7), and index 2 leaves (3, 4).
        set => Set(index == 0 ? value : x, index == 1 ? value : y);
    }

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => a + -b;

    public static Vector2Int operator -(Vector2Int a) => a * -1;

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.x * factor, a.y * factor);

    public static Vector2Int operator *(int factor, Vector2Int a) => a * factor;

    /// <summary>
    /// Integer division drops the fraction towards zero, so (-7, 5) / 2 is (-3, 2).
    /// </summary>
    public static Vector2Int operator /(Vector2Int a, int divisor) => divisor == 0 ? zero : new(a.x / divisor, a.y / divisor);

    public void Set(int newX, int newY) => (x, y) = (newX, newY);
}
