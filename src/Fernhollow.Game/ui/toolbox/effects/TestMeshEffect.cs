namespace Kavrin;

/// <summary>Rebuilds a simple picture as a grid of quads, fine enough to be bent.</summary>
public sealed class TestMeshEffect : MeshEffect
{
    private const int QUAD_CORNERS = 4;

    public int m_CountX = 10;
    public int m_CountY = 10;

    /// <summary>The height of the apex of the cone that <see cref="CurlTurn"/> rolls a page around.</summary>
    public float Y;

    /// <summary>Half the cone's opening angle, in radians.</summary>
    public float theta;

    private List<UIVertex>? m_VertexList;

    private Vector3 apex => new(0, Y, 0);

    public override void ModifyMesh(UIMesh mesh)
    {
        if (!IsActive)
            return;

        var stream = ListPool<UIVertex>.Allocate();
        mesh.GetStream(stream);
        m_VertexList ??= ListPool<UIVertex>.Allocate();
        m_VertexList.Clear();
        if (stream.Count >= QUAD_CORNERS)
            BuildGrid(stream, m_VertexList);
        ListPool<UIVertex>.Recycle(stream);
        mesh.SetStream(m_VertexList);
    }

    /// <summary>Where a point of the flat page lies once the page is curled.</summary>
    public Vector3 CurlTurn(Vector3 p)
    {
        var (sin, cos) = MathF.SinCos(theta);
        var fromApex = Vector2.Distance(p.XY(), apex.XY());
        var radius = fromApex * sin;
        var beta = MathF.Asin(p.X / fromApex) / sin;
        var lift = radius * (1 - MathF.Cos(beta));
        return new Vector3(radius * MathF.Sin(beta), fromApex + apex.Y - lift * sin, lift * cos);
    }

    protected override void OnDestroy()
    {
        ListPool<UIVertex>.Recycle(m_VertexList);
        m_VertexList = null;
    }

    private void BuildGrid(List<UIVertex> quad, List<UIVertex> grid)
    {
        var origin = quad[0].Position.XY();
        var size = new Vector2(quad[2].Position.X - quad[1].Position.X, quad[1].Position.Y - origin.Y);
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.One, Vector2.UnitX, Vector2.Zero];
        for (var row = 0; row < m_CountY; row++)
        {
            for (var column = 0; column < m_CountX; column++)
            {
                foreach (var corner in corners)
                {
                    var uv = (new Vector2(column, row) + corner) / new Vector2(m_CountX, m_CountY);
                    grid.Add(new UIVertex((origin + uv * size).WithZ(), Color.White, uv));
                }
            }
        }
    }
}
