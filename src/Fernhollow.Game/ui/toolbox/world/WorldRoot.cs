namespace Kavrin;

/// <summary>Marks the top of a scene's world: its camera and its environment objects.</summary>
public sealed class WorldRoot : Behaviour
{
    public Camera? m_WorldCamera;
    public SceneObject? m_EnvironmentRoot;

    public Camera? worldCamera => m_WorldCamera;

    public SceneObject? environmentRoot => m_EnvironmentRoot;
}
