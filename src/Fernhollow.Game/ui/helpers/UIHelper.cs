namespace Kavrin;

/// <summary>Small operations on interface objects.</summary>
public static class UIHelper
{
    /// <summary>Moves an object under a parent, keeping its anchored position, size, scale and turn.</summary>
    public static void AttachUI(SceneObject? node, SceneObject parent) => node.OrNull()?.SetParent(parent);

    /// <summary>Colours every image and text on and below an object.</summary>
    public static void SetUINodeColor(SceneObject? node, Color color)
    {
        if (!node.IsAlive())
            return;
        node.Get<Image>()?.Color = color;
        node.Get<Text>()?.Color = color;
        foreach (var child in node.Children)
            SetUINodeColor(child, color);
    }

    public static void SetUINodeGrey(SceneObject? node) => SetUINodeColor(node, Color.Gray);

    public static void SetUINodeNormal(SceneObject? node) => SetUINodeColor(node, Color.White);

    public static bool IsPointOverGameObject() => IsPointOverGameObjectMobile();

    /// <summary>Whether there is a touch and it lies on the interface.</summary>
    public static bool IsPointOverGameObjectMobile() => Input.TouchCount > 0 && PointerRouter.IsOverUI;
}
