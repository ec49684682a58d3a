namespace Kavrin;

/// <summary>Shades a UI element from one colour at its bottom to another at its top.</summary>
public sealed class Gradient : MeshEffect
{
    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;

    public override void ModifyMesh(UIMesh mesh)
    {
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var vertex in mesh.Vertices)
            (bottom, top) = (Math.Min(bottom, vertex.Position.Y), Math.Max(top, vertex.Position.Y));
        foreach (ref var vertex in mesh.Vertices)
            vertex.Color = Color.Lerp(bottomColor, topColor, Scalar.InverseLerp(bottom, top, vertex.Position.Y));
    }
}
