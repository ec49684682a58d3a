namespace Kavrin;

/// <summary>Finds a node of the interface again each time it is asked.</summary>
public interface IUINodeFinder
{
    SceneObject? FindNode(bool search);
}
