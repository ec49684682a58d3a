namespace Fernhollow.Engine;

/// <summary>A component that draws its object in the world and can tell the box around it.</summary>
public interface IBounded
{
    Bounds WorldBounds { get; }
}
