namespace Fernhollow.Engine;

/// <summary>A whole texture on a canvas or, without one, a rectangle of plain colour.</summary>
public class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public override Vector2 PreferredSize => Texture is null ? Vector2.Zero : new Vector2(Texture.Width, Texture.Height);

    protected override void Draw(Painter painter)
    {
        if (Texture is { IsDisposed: true })
            return;

        Raster? raster = Texture?.Raster;
        if (HasMeshEffects)
            painter.DrawMesh(BuildMesh(), raster);
        else if (raster is { } picture)
            painter.DrawRaster(picture, Owner.Rect, Color * Tint);
        else
            painter.FillRect(Owner.Rect, Color * Tint);
    }
}
