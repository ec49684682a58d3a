namespace Fernhollow.Engine;

/// <summary>A solid made of flat, coloured triangles.</summary>
public sealed class Mesh(string name, IEnumerable<Mesh.Triangle> triangles) : Asset(name)
{
    public IReadOnlyList<Triangle> Triangles { get; } = [.. triangles];

    /// <summary>
    /// The solid that an outline sweeps out around the y axis. The outline runs upwards; each point has its radius in x, and
    /// the colour of the band that ends at it.
    /// </summary>
    public static Mesh Lathe(string name, int sides, params (Vector2 Point, Color Color)[] outline)
    {
        List<Triangle> triangles = [];
        for (int band = 1; band < outline.Length; band++)
        {
            var (low, (high, color)) = (outline[band - 1].Point, outline[band]);
            for (int side = 0; side < sides; side++)
            {
                triangles.Add(new Triangle(Turned(low, side), Turned(high, side), Turned(high, side + 1), color));
                triangles.Add(new Triangle(Turned(high, side + 1), Turned(low, side + 1), Turned(low, side), color));
            }
        }

        return new Mesh(name, triangles.Where(triangle => triangle.Normal.LengthSquared() > 0));

        Vector3 Turned(Vector2 point, int side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            return new Vector3(point.X * cos, point.Y, point.X * sin);
        }
    }

    /// <summary>Its corners run clockwise when it is seen from outside.</summary>
    public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Color Color)
    {
        /// <summary>Points outwards; not of unit length.</summary>
        public Vector3 Normal => Vector3.Cross(B - A, C - A);

        public Vector3 Center => (A + B + C) / 3;

        public Triangle Transformed(in Matrix4x4 matrix) =>
            new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix), Color);
    }
}
