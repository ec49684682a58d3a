namespace Kavrin;

/// <summary>Idle instances wait under an inactive container.</summary>
public class DefaultPoolStrategy : TSingleton<DefaultPoolStrategy>, IGameObjectPoolStrategy
{
    public void ProcessContainer(SceneObject container) => container.SetActive(false);

    public void OnAllocate(SceneObject obj) { }

    public void OnRecycle(SceneObject obj) { }
}
