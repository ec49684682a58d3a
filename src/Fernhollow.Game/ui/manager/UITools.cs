namespace Kavrin;

/// <summary>Switches that reach a whole subtree of the interface, inactive nodes included.</summary>
public static class UITools
{
    public static void SetGameObjectLayer(SceneObject root, int layer) => root.SetLayerRecursively(layer);

    /// <summary>Lets the subtree's canvases take pointer input, or not.</summary>
    public static void SetGraphicRaycasterState(SceneObject root, bool state)
    {
        foreach (var raycaster in root.GetAllInChildren<Raycaster>(includeInactive: true))
        {
            raycaster.Enabled = state;
        }
    }

    public static void SetCanvasState(SceneObject root, bool state)
    {
        foreach (var canvas in root.GetAllInChildren<Canvas>(includeInactive: true))
        {
            canvas.Enabled = state;
        }
    }
}
