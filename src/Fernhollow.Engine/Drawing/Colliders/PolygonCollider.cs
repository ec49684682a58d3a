namespace Fernhollow.Engine;

/// <summary>A collider inside a closed outline. Where the outline winds round a place twice, it leaves a hole.</summary>
public sealed class PolygonCollider : Collider
{
    public Vector2[] Points { get; set; } = [];

    protected override bool Covers(Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < Points.Length; i++)
        {
            Vector2 a = Points[i], b = Points[(i + 1) % Points.Length];
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }
}
