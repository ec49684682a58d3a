namespace Kavrin;

/// <summary>Puts particle effects into the UI so that they sort against its canvases.</summary>
public static class UIEffectHelper
{
    /// <summary>The sorting order that lies <paramref name="offsetOrder"/> above the parent's canvas.</summary>
    public static int GetLayerOffset(SceneObject? parent, int offsetOrder) =>
        offsetOrder + (Canvas.Of(parent)?.SortingOrder ?? 0);

    public static void AddUIEffect(SceneObject? parent, SceneObject? effectRoot, int offsetOrder)
    {
        if (!parent.IsAlive() || !effectRoot.IsAlive())
            return;

        var order = GetLayerOffset(parent, offsetOrder);
        effectRoot.SetParent(parent, keepWorldPlacement: true);
        foreach (var renderer in effectRoot.GetAllInChildren<Drawable>(includeInactive: true))
        {
            if (renderer is not Canvas)
                renderer.SortingOrder = order;
        }
    }
}
