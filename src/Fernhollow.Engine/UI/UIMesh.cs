using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>The triangles of a graphic, in its object's own space.</summary>
public sealed class UIMesh
{
    private readonly List<UIVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<UIVertex> _stream = [];
    private readonly List<UIVertex> _builtStream = [];
    private SKVertices? _built;
    private SKRect _builtArea;

    /// <summary>The vertices, which may be changed in place.</summary>
    public Span<UIVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddVertex(UIVertex vertex) => _vertices.Add(vertex);

    public void AddTriangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    /// <summary>Adds the corners bottom left, top left, top right and bottom right, as the triangles 0-1-2 and 2-3-0.</summary>
    public void AddQuad(Patch patch, Color color)
    {
        int first = _vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
            AddVertex(patch, corner, color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>Fills the list with the vertex stream: three vertices for each triangle.</summary>
    public void GetStream(List<UIVertex> stream)
    {
        stream.Clear();
        foreach (int index in _indices)
            stream.Add(_vertices[index]);
    }

    /// <summary>Replaces the mesh by a vertex stream.</summary>
    public void SetStream(List<UIVertex> stream)
    {
        Clear();
        _vertices.AddRange(CollectionsMarshal.AsSpan(stream));
        for (int i = 0; i + 2 < stream.Count; i += 3)
            AddTriangle(i, i + 1, i + 2);
    }

    /// <summary>Adds the vertex at a place in a patch, from (0, 0) at its bottom left to (1, 1).</summary>
    internal void AddVertex(Patch patch, Vector2 place, Color color) =>
        AddVertex(new((patch.Area.Min + place * patch.Area.Size).WithZ(), color, patch.Uv.Min + place * patch.Uv.Size));

    /// <summary>The mesh as Skia takes it, rebuilt only when it differs from the last one; null when it is empty.</summary>
    internal SKVertices? ToSkia(Raster? raster)
    {
        GetStream(_stream);
        var area = raster?.Area ?? SKRect.Empty;
        if (area == _builtArea && CollectionsMarshal.AsSpan(_stream).SequenceEqual(CollectionsMarshal.AsSpan(_builtStream)))
            return _built;

        GetStream(_builtStream);
        _builtArea = area;
        _built?.Dispose();
        return _built = _stream.Count == 0 ? null : Convert(_stream, raster);
    }

    private static SKVertices Convert(List<UIVertex> stream, Raster? raster) => SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        [.. stream.Select(vertex => new SKPoint(vertex.Position.X, vertex.Position.Y))],
        raster is { } picture ? [.. stream.Select(vertex => picture.PointAt(vertex.Uv))] : null,
        [.. stream.Select(vertex => vertex.Color.ToSkia())]);
}
