namespace Fernhollow.Engine;

/// <summary>An upright box in space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public Vector3 Center => (Min + Max) / 2;

    /// <summary>The smallest box that holds the points, of which there must be at least one.</summary>
    public static Bounds Around(IReadOnlyList<Vector3> points) =>
        new(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
}
