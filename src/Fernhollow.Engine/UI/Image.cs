namespace Fernhollow.Engine;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>The sprite is stretched.</summary>
    Simple,

    /// <summary>The sprite's borders keep their size and its middle is stretched.</summary>
    Sliced,

    /// <summary>
    /// Only <see cref="Image.FillAmount"/> of it shows. A straight fill keeps the sprite's borders, as sliced does.
    /// </summary>
    Filled,
}

/// <summary>Where a filled image grows from. The round fills start at twelve o'clock.</summary>
public enum FillDirection
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite on a canvas or, without a sprite, a rectangle of plain colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    public FillDirection FillDirection { get; set; }

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>Fits an unsliced sprite into the rectangle without distorting it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How many units of the sprite's size make one canvas unit of its native size.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>Scales the borders of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Adds its light to what is behind it, as a glow does.</summary>
    public bool Additive { get; set; }

    public override Vector2 PreferredSize => (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;

    private bool IsRound => Mode == ImageMode.Filled && FillDirection >= FillDirection.Clockwise;

    private bool IsSliced => Mode != ImageMode.Simple && !IsRound && Sprite is not null && Sprite.Border != default;

    private Rect Area
    {
        get
        {
            var rect = Owner.Rect;
            if (!PreserveAspect || Sprite is null || IsSliced)
                return rect;

            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return new Rect(rect.Min + (rect.Size - size) * Owner.Pivot, size);
        }
    }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;

        Owner.AnchorMax = Owner.AnchorMin;
        Owner.SizeDelta = PreferredSize;
    }

    protected override void Draw(Painter painter)
    {
        var (area, color, byMesh) = (Area, Color * Tint, HasMeshEffects);
        if (!byMesh && (area.Width <= 0 || area.Height <= 0 || !painter.Shows(area, color)))
            return;

        painter.Additive = Additive;
        if (byMesh || (IsRound && FillAmount < 1))
            DrawMesh(painter);
        else if (Sprite is null)
            painter.FillRect(Window(area), color);
        else if (!IsSliced && Window(area) == area)
            painter.DrawSprite(Sprite, area, color);
        else
            painter.DrawPatches(RasterOf(Sprite, painter, ref color), Cut(area, stackalloc Patch[Patch.MostSlices]), color);
    }

    protected override void FillMesh(UIMesh mesh)
    {
        if (IsRound)
        {
            AddSector(mesh, new Patch(Area, Patch.WholePicture), Color * Tint);
            return;
        }

        foreach (var patch in Cut(Area, stackalloc Patch[Patch.MostSlices]))
            mesh.AddQuad(patch, Color * Tint);
    }

    private void DrawMesh(Painter painter)
    {
        // The vertices carry the colour.
        var plain = Color.White;
        painter.DrawMesh(BuildMesh(), Sprite is null ? null : RasterOf(Sprite, painter, ref plain));
    }

    private Raster RasterOf(Sprite sprite, Painter painter, ref Color color) =>
        painter.RasterOf(sprite, IsSliced ? sprite.Size * FittedBorderScale(sprite) : Area.Size, ref color);

    private float FittedBorderScale(Sprite sprite) => Patch.FitBorders(sprite, Owner.Size, BorderScale);

    private Span<Patch> Cut(Rect area, Span<Patch> patches)
    {
        patches[0] = new Patch(area, Patch.WholePicture);
        patches = IsSliced ? Patch.Slice(Sprite!, area, FittedBorderScale(Sprite!), patches) : patches[..1];
        if (Mode == ImageMode.Filled)
        {
            foreach (ref var patch in patches)
                patch = patch.Within(Window(area));
        }

        return patches;
    }

    /// <summary>The part of the area that a straight fill shows.</summary>
    private Rect Window(Rect area)
    {
        if (Mode != ImageMode.Filled || IsRound)
            return area;

        bool horizontal = FillDirection is FillDirection.FromLeft or FillDirection.FromRight;
        var size = area.Size * (horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount));
        return new Rect(FillDirection is FillDirection.FromLeft or FillDirection.FromBottom ? area.Min : area.Max - size, size);
    }

    /// <summary>
    /// A fan from the centre to the rectangle's edge, an eighth of a turn at a time so that it meets every corner.
    /// </summary>
    private void AddSector(UIMesh mesh, Patch patch, Color color)
    {
        const int Steps = 8;
        var centre = new Vector2(0.5f);
        mesh.AddVertex(patch, centre, color);
        for (int step = 0; step <= MathF.Ceiling(FillAmount * Steps); step++)
        {
            var (x, y) = MathF.SinCos(MathF.Min((float)step / Steps, FillAmount) * MathF.Tau);
            var ray = new Vector2(FillDirection == FillDirection.Clockwise ? x : -x, y);
            mesh.AddVertex(patch, centre + ray / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))), color);
            if (step > 0)
                mesh.AddTriangle(0, step, step + 1);
        }
    }
}
