/*
 * Compares the squared distance from the centre with the squared Radius, rim included.
 */
namespace Fernhollow.Engine;

/// <summary>A round collider.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override bool Covers(Vector2 point) => point.LengthSquared() <= Radius * Radius;
}
