/*
 * Hides pooled objects by switching the layer of their whole subtree, not by deactivating them,
 * and switches it back when one is handed out.
 */
namespace Kavrin;

/// <summary>Keeps idle interface objects on the hidden layer.</summary>
public class UIPoolStrategy : TSingleton<UIPoolStrategy>, IGameObjectPoolStrategy
{
    public void ProcessContainer(SceneObject container) => UITools.SetGameObjectLayer(container, LayerDefine.LAYER_HIDE_UI);

    public void OnAllocate(SceneObject obj) => UITools.SetGameObjectLayer(obj, LayerDefine.LAYER_UI);

    public void OnRecycle(SceneObject obj) => UITools.SetGameObjectLayer(obj, LayerDefine.LAYER_HIDE_UI);
}
