namespace Kavrin;

/// <summary>Decides how a pool keeps its idle instances out of sight.</summary>
public interface IGameObjectPoolStrategy
{
    void ProcessContainer(SceneObject container);
    void OnAllocate(SceneObject obj);
    void OnRecycle(SceneObject obj);
}
