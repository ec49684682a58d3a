namespace Fernhollow.Engine;

/// <summary>Conversions between the two vector sizes that a flat game mixes.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
