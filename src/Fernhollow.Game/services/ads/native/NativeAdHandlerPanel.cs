/*
 * Keeps one scene object beside the panel root; Open makes it only when none is alive, and root
 * gives null until then or once the object is destroyed.
 */
namespace Kavrin;

/// <summary>The object under which native ad handler components live, made on first use.</summary>
public static class NativeAdHandlerPanel
{
    private static SceneObject? adRoot;

    static NativeAdHandlerPanel() => Statics.OnReset(() => adRoot = null);

    public static SceneObject? root => adRoot.IsAlive() ? adRoot : null;

    public static void Open()
    {
        if (root != null)
            return;

        var parent = UIMgr.S.uiRoot.panelRoot.Parent;
        var created = new SceneObject("NativeAdHandler");
        created.SetParent(parent, keepWorldPlacement: true);
        // Undoes the local offset that keeping the world placement can leave.
        created.LocalPosition = Vector3.Zero;
        created.LocalScale = Vector3.One;
        adRoot = created;
    }
}
