namespace Fernhollow.Engine;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Visual
{
    private UIMesh? _mesh;

    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Multiplies the whole look. A control dims its graphic with it and leaves the colour to the game.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it stops the pointer, however transparent it is.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>How far outside its rectangle it still takes the pointer.</summary>
    public float RaycastPadding { get; set; }

    /// <summary>The nearest canvas on or above its object.</summary>
    public Canvas? Canvas => Canvas.Of(Owner);

    /// <summary>The size that its content asks of a layout.</summary>
    public virtual Vector2 PreferredSize => Vector2.Zero;

    private protected bool HasMeshEffects => Owner.Get<MeshEffect>() is not null;

    /// <summary>
    /// Its triangles as they are now, after the mesh effects on its object. The mesh is reused by the next call.
    /// </summary>
    public UIMesh BuildMesh()
    {
        _mesh ??= new UIMesh();
        _mesh.Clear();
        FillMesh(_mesh);

        var components = Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshEffect { Enabled: true } effect)
                effect.ModifyMesh(_mesh);
        }

        return _mesh;
    }

    protected virtual void FillMesh(UIMesh mesh) => mesh.AddQuad(new Patch(Owner.Rect, Patch.WholePicture), Color * Tint);

    /// <summary>Draws the mesh, untextured: all that a graphic of plain shapes needs besides <see cref="FillMesh"/>.</summary>
    protected override void Draw(Painter painter) => painter.DrawMesh(BuildMesh(), null);
}
