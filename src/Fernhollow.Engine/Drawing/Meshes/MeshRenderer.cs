/*
 * Turns the object's triangles into one flat, coloured mesh on each draw. CollectFaces moves them
 * into the camera's space, drops those that can't be shown and sorts the rest. Draw then lights
 * and projects each face into a reused UIMesh, which the painter fills in list order, so later
 * faces cover earlier ones. Both buffers are cleared before they are refilled.
 */
namespace Fernhollow.Engine;

/// <summary>
/// Shows the mesh of its object, lit from the upper left. Triangles are drawn from far to near, without a depth buffer: that
/// suits small models whose parts don't pierce each other.
/// </summary>
public sealed class MeshRenderer : Drawable, IBounded
{
    private const float Ambient = 0.45f;
    private const float NearestDistance = 0.01f;

    /// <summary>
    /// In the camera's space, where z grows away from the viewer, so the light stays put on screen
    /// while the object turns.
    /// </summary>
    private static readonly Vector3 _towardsLight = Vector3.Normalize(new Vector3(-0.5f, 0.6f, -0.7f));

    private readonly List<Face> _faces = [];
    private readonly UIMesh _projected = new();

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Without vertices the box is built around the object's origin alone, since DefaultIfEmpty
    /// supplies one zero vertex.
    /// </summary>
    public Bounds WorldBounds =>
        Bounds.Around([.. (Mesh?.Vertices ?? []).DefaultIfEmpty().Select(Owner.TransformPoint)]);

    private Mesh? Mesh => Owner.Get<MeshFilter>()?.Mesh;

    protected override void Draw(Painter painter)
    {
        if (Mesh is not { } mesh || painter.Camera is not { } camera)
            return;

        CollectFaces(mesh, camera);
        _projected.Clear();
        foreach (var face in _faces)
        {
            var color = Lit(face, camera);
            // Faces share no vertices, because each has a colour of its own: the second face
            // starts at 3.
            int first = _projected.Vertices.Length;
            foreach (var corner in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
                _projected.AddVertex(new UIVertex(camera.Project(corner), color, default));
            _projected.AddTriangle(first, first + 1, first + 2);
        }

        // The corners are already projected, so the object's own transform must not be applied
        // again.
        painter.Transform = painter.ViewportToPixels;
        painter.DrawMesh(_projected, null);
    }

    private void CollectFaces(Mesh mesh, Camera camera)
    {
        var toCamera = Owner.LocalToWorld * camera.WorldToCamera;
        _faces.Clear();
        // Leftover indices are ignored: seven make two triangles.
        for (int i = 0; i < mesh.Triangles.Length / 3; i++)
        {
            var color = i < mesh.TriangleColors.Length ? mesh.TriangleColors[i] * Color : Color;
            var face = new Face(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2), color);
            bool isInFront = MathF.Min(face.A.Z, MathF.Min(face.B.Z, face.C.Z)) > NearestDistance;
            // A zero normal can't be normalized for lighting. With a field of view, one corner too
            // near drops the whole triangle, as nothing is clipped.
            if (face.Normal != Vector3.Zero && (isInFront || camera.FieldOfView is null))
                _faces.Add(face);
        }

        _faces.Sort(static (a, b) => b.Center.Z.CompareTo(a.Center.Z));

        Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Triangles[index]], toCamera);
    }

    /// <summary>The colour of the side that the camera sees, whichever way round the corners run.</summary>
    private static Color Lit(Face face, Camera camera)
    {
        var sight = camera.FieldOfView is null ? Vector3.UnitZ : face.Center;
        var normal = Vector3.Normalize(Vector3.Dot(face.Normal, sight) < 0 ? face.Normal : -face.Normal);
        // Square to the light gives 1, a dot product of 0.5 gives 0.725, and faces turned away
        // keep 0.45.
        float light = float.Lerp(Ambient, 1, MathF.Max(Vector3.Dot(normal, _towardsLight), 0));
        return face.Color * new Color(light, light, light);
    }

    /// <summary>A triangle in the camera's space.</summary>
    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Color Color)
    {
        public Vector3 Normal => Vector3.Cross(B - A, C - A);

        public Vector3 Center => (A + B + C) / 3;
    }
}
