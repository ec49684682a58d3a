namespace Fernhollow.Engine;

/// <summary>A flat shape on an object that points of the world can be tested against.</summary>
public abstract class Collider : Component
{
    private static readonly List<Collider> _all = [];

    static Collider() => Statics.OnReset(_all.Clear);

    /// <summary>Where the shape's centre lies in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The enabled collider at a point of the world: the one with the lowest z, and among equals the newest.</summary>
    public static Collider? At(Vector2 point, int layerMask = Layers.AllMask)
    {
        Collider? nearest = null;
        foreach (var collider in _all)
        {
            bool isHit = (layerMask & Layers.MaskOf(collider.Owner.Layer)) != 0 && collider.Contains(point);
            if (isHit && (nearest is null || collider.Owner.Position.Z <= nearest.Owner.Position.Z))
                nearest = collider;
        }

        return nearest;
    }

    /// <summary>Whether a point of the world lies in the shape.</summary>
    public bool Contains(Vector2 point) => Owner.TryWorldToLocal(point, out var local) && Covers(local - Offset);

    /// <summary>Whether the shape covers a point that is measured from its centre.</summary>
    protected abstract bool Covers(Vector2 point);

    protected override void OnEnable() => _all.Add(this);

    protected override void OnDisable() => _all.Remove(this);
}
