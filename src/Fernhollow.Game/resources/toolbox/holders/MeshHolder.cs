namespace Kavrin;

/// <summary>An asset of named meshes, stored as JSON. Of two meshes with one name, the first is found.</summary>
public sealed class MeshHolder() : Asset(nameof(MeshHolder))
{
    [Wired] private List<Mesh> m_MeshList = [];
    private Dictionary<string, Mesh>? m_MeshMap;

    public bool isEmpty => m_MeshList.Count == 0;

    /// <summary>The meshes in a loaded asset; null if it holds none.</summary>
    public static MeshHolder? From(Asset? asset) => asset as MeshHolder ?? SettingsFile.Parse<MeshHolder>(asset);

    public Mesh? Find(string? name) => name == null ? null : (m_MeshMap ?? BuildMeshMap()).GetValueOrDefault(name);

    public void AddMesh(Mesh? mesh)
    {
        if (mesh != null && Find(mesh.Name) == null)
        {
            m_MeshList.Add(mesh);
            m_MeshMap!.Add(mesh.Name, mesh);
        }
    }

    public void ClearAllMesh() => (m_MeshList, m_MeshMap) = ([], null);

    public Dictionary<string, Mesh> BuildMeshMap() =>
        m_MeshMap = m_MeshList.DistinctBy(mesh => mesh.Name).ToDictionary(mesh => mesh.Name);
}
