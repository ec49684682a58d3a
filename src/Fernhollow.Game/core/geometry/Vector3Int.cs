/*
 * Does component-wise integer arithmetic on three values, with subtraction and negation built on
 * addition and multiplication, so a change to those two operators reaches them as well.
 */
namespace Kavrin;

/// <summary>Three integers. An index out of range reads 0 and writes nothing, and dividing by 0 gives 0.</summary>
public record struct Vector3Int(int x, int y, int z)
{
    public Vector3Int(Vector3Int other) : this(other.x, other.y, other.z)
    {
    }

    public static Vector3Int zero => default;

    public int this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, 2 => z, _ => 0 };
        // Rewrites all three components, but only the one the index names changes: on (1, 2, 3),
        // index 2 with 9 gives (1, 2, 9).
        set => Set(index == 0 ? value : x, index == 1 ? value : y, index == 2 ? value : z);
    }

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => a + -b;

    public static Vector3Int operator -(Vector3Int a) => a * -1;

    public static Vector3Int operator *(Vector3Int a, int factor) => new(a.x * factor, a.y * factor, a.z * factor);

    public static Vector3Int operator *(int factor, Vector3Int a) => a * factor;

    /// <summary>
    /// The zero check covers all components at once; otherwise fractions drop towards zero, so (7,
    /// -7, 1) / 2 is (3, -3, 0).
    /// </summary>
    public static Vector3Int operator /(Vector3Int a, int divisor) =>
        divisor == 0 ? zero : new(a.x / divisor, a.y / divisor, a.z / divisor);

    public void Set(int newX, int newY, int newZ) => (x, y, z) = (newX, newY, newZ);
}
