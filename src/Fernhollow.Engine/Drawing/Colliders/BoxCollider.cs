/*
 * Tests a point measured from the centre against half of Size per axis, edges included.
 */
namespace Fernhollow.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override bool Covers(Vector2 point) => MathF.Abs(point.X) <= Size.X / 2 && MathF.Abs(point.Y) <= Size.Y / 2;
}
