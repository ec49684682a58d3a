namespace Fernhollow.Engine;

/// <summary>Shows a sprite in the world, its <see cref="Sprite.Pivot"/> on its object, at the sprite's own scale.</summary>
public sealed class SpriteRenderer : Drawable, IBounded
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Adds its light to what is behind it, as a glow does.</summary>
    public bool Additive { get; set; }

    /// <summary>When set, the sprite is stretched to this size in local units, keeping its borders.</summary>
    public Vector2? SlicedSize { get; set; }

    /// <summary>
    /// When set, the sprite shows only within these polygons, which turn with the object while its pixels stay upright. A
    /// sprite that looks the same at every angle, such as a fade from its middle, then seems to turn as a whole, at the cost
    /// of an upright picture. Points run from (-0.5, -0.5) at the sprite's bottom left to (0.5, 0.5) at its top right.
    /// </summary>
    public IReadOnlyList<Vector2[]>? Cutout { get; set; }

    /// <summary>The size in local units.</summary>
    public Vector2 Size => SlicedSize ?? Sprite?.WorldSize ?? Vector2.Zero;

    /// <summary>The upright box around the sprite, in the world.</summary>
    public Rect Bounds => Owner.WorldBoundsOf(Area);

    /// <summary>Where the sprite lies in local units.</summary>
    private Rect Area => new(-Size * (Sprite?.Pivot ?? new Vector2(0.5f)), Size);

    Bounds IBounded.WorldBounds => new(Bounds.Min.WithZ(Owner.Position.Z), Bounds.Max.WithZ(Owner.Position.Z));

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        painter.Additive = Additive;
        if (FlipX || FlipY)
            painter.Transform = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * painter.Transform;

        var area = Area;
        if (SlicedSize is not null)
            painter.DrawSliced(Sprite, area, Color, 1 / Sprite.UnitsPerWorldUnit);
        else if (Cutout is not null)
            painter.DrawSpriteWithin(Sprite, area, Color, Cutout);
        else
            painter.DrawSprite(Sprite, area, Color);
    }
}
