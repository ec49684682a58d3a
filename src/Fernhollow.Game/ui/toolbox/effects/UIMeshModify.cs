namespace Kavrin;

/// <summary>Moves the four corners of a simple picture to given points.</summary>
public sealed class UIMeshModify : MeshEffect
{
    /// <summary>Where a quad's bottom left, top left, top right and bottom right corners are in its vertex stream.</summary>
    private static readonly int[] s_CornerIndices = [0, 1, 2, 4];

    /// <summary>The corners in the graphic's own space, clockwise from the bottom left.</summary>
    public Vector3[] m_BindPos = [];

    private readonly List<UIVertex> m_Stream = [];

    public override void ModifyMesh(UIMesh mesh)
    {
        mesh.GetStream(m_Stream);
        if (m_BindPos.Length < s_CornerIndices.Length || m_Stream.Count <= s_CornerIndices[^1])
            return;

        mesh.Clear();
        for (var corner = 0; corner < s_CornerIndices.Length; corner++)
            mesh.AddVertex(new UIVertex(m_BindPos[corner], Color.White, m_Stream[s_CornerIndices[corner]].Uv));
        mesh.AddTriangle(0, 1, 2);
        mesh.AddTriangle(0, 2, 3);
    }
}
