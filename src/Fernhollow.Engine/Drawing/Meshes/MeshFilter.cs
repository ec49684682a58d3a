namespace Fernhollow.Engine;

/// <summary>Gives its object a shape, which a <see cref="MeshRenderer"/> beside it shows.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}
