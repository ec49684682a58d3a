namespace Fernhollow.Engine;

/// <summary>
/// Shows a mesh, lit from the upper left. Its triangles are drawn from far to near, without a depth buffer: that suits small
/// models whose parts don't pierce each other.
/// </summary>
public sealed class MeshRenderer : Drawable
{
    private const float Ambient = 0.5f;
    private const float NearestDistance = 0.01f;

    private static readonly Vector3 _towardsLight = Vector3.Normalize(new Vector3(-0.5f, 0.6f, -0.7f));

    private readonly List<Mesh.Triangle> _visible = [];
    private readonly UIMesh _projected = new();

    public Mesh? Mesh { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Mesh is null || painter.Camera is not { } camera)
            return;

        CollectVisible(Mesh, camera);
        _projected.Clear();
        foreach (var triangle in _visible)
        {
            float light = float.Lerp(Ambient, 1, MathF.Max(Vector3.Dot(Vector3.Normalize(triangle.Normal), _towardsLight), 0));
            int first = _projected.Vertices.Length;
            foreach (var corner in (ReadOnlySpan<Vector3>)[triangle.A, triangle.B, triangle.C])
                _projected.AddVertex(new UIVertex(camera.Project(corner), triangle.Color * new Color(light, light, light), default));
            _projected.AddTriangle(first, first + 1, first + 2);
        }

        painter.Transform = painter.ViewportToPixels;
        painter.DrawMesh(_projected, null);
    }

    /// <summary>The triangles that are in front of the camera and face it, in its space, farthest first.</summary>
    private void CollectVisible(Mesh mesh, Camera camera)
    {
        var toCamera = Owner.LocalToWorld * camera.WorldToCamera;
        _visible.Clear();
        for (int i = 0; i < mesh.Triangles.Count; i++)
        {
            var triangle = mesh.Triangles[i].Transformed(toCamera);
            var sight = camera.FieldOfView is null ? Vector3.UnitZ : triangle.Center;
            float distance = MathF.Min(triangle.A.Z, MathF.Min(triangle.B.Z, triangle.C.Z));
            if (distance > NearestDistance && Vector3.Dot(triangle.Normal, sight) < 0)
                _visible.Add(triangle);
        }

        _visible.Sort(static (a, b) => b.Center.Z.CompareTo(a.Center.Z));
    }
}
