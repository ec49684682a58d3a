namespace Fernhollow.Engine;

/// <summary>Shows the mesh of its object as a flat silhouette, seen along the z axis.</summary>
public sealed class MeshRenderer : Drawable, IBounded
{
    private readonly UIMesh _flattened = new();

    public Color Color { get; set; } = Color.White;

    public Bounds WorldBounds =>
        Bounds.Around([.. (Mesh?.Vertices ?? []).DefaultIfEmpty().Select(Owner.TransformPoint)]);

    private Mesh? Mesh => Owner.Get<MeshFilter>()?.Mesh;

    protected override void Draw(Painter painter)
    {
        if (Mesh is not { } mesh)
            return;

        _flattened.Clear();
        foreach (var vertex in mesh.Vertices)
            _flattened.AddVertex(new UIVertex(vertex, Color, Vector2.Zero));
        for (var i = 0; i + 2 < mesh.Triangles.Length; i += 3)
            _flattened.AddTriangle(mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
        painter.DrawMesh(_flattened, null);
    }
}
