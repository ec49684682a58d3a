namespace Fernhollow.Engine;

/// <summary>Triangles in space, with numbered sets of texture coordinates.</summary>
public sealed class Mesh(string name) : Asset(name)
{
    private readonly Dictionary<int, Vector2[]> _uvSets = [];

    public Vector3[] Vertices { get; set; } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>A colour for each triangle; one without is white.</summary>
    public Color[] TriangleColors { get; set; } = [];

    /// <summary>One set of texture coordinates; empty if it was never set.</summary>
    public IReadOnlyList<Vector2> GetUvs(int set) => _uvSets.GetValueOrDefault(set, []);

    public void SetUvs(int set, IEnumerable<Vector2> uvs) => _uvSets[set] = [.. uvs];
}
