namespace Kavrin;

// A missing object makes each of these do nothing, or give false or null.
public static partial class Helper
{
    public static void SetLocalPosition(SceneObject? obj, float x, float y, float z) => obj?.SetLocalXYZ(x, y, z);

    public static void SetLocalPosition(SceneObject? obj, Vector3 position) => obj?.LocalPosition = position;

    /// <summary>Attaches an object, which lands on its parent's pivot or else stays where it is in the world.</summary>
    public static void SetParent(SceneObject? objTrans, SceneObject? parent, bool resetPosition = true)
    {
        if (objTrans == null || parent == null)
            return;
        objTrans.SetParent(parent, keepWorldPlacement: true);
        if (resetPosition)
            ResetTransform(objTrans);
    }

    public static void ResetTransform(SceneObject? obj) => obj?.ResetLocal();

    public static void DestroyChildren(SceneObject? obj) => obj?.RemoveAllChild();

    public static bool IsMyChild(SceneObject? parent, SceneObject? child) =>
        parent != null && child?.Parent?.IsWithin(parent) == true;

    /// <summary>The first descendant of a name, depth first.</summary>
    public static SceneObject? FindChildRecursively(SceneObject? root, string name) =>
        root?.SelfAndDescendants().Skip(1).FirstOrDefault(found => found.Name == name);

    /// <summary>Every object of a name from the root down, the root included.</summary>
    public static List<SceneObject>? FindChildrenRecursively(SceneObject? root, string name) =>
        root?.SelfAndDescendants().Where(found => found.Name == name).ToList();

    public static void PassLayer(SceneObject? template, SceneObject? obj)
    {
        if (template != null)
            SetLayerRecursively(obj, template.Layer);
    }

    public static void SetLayerRecursively(SceneObject? root, int layer) => root?.SetLayerRecursively(layer);

    /// <summary>If the root is on the original layer, moves everything from it down that is to the new one.</summary>
    public static void SwitchLayerRecursively(SceneObject? root, int newLayer, int originalLayer)
    {
        if (root?.Layer != originalLayer)
            return;
        foreach (var member in root.SelfAndDescendants().Where(member => member.Layer == originalLayer))
            member.Layer = newLayer;
    }

    public static void SetShaderRecursively(SceneObject? root, Shader shader) =>
        root?.GetAllInChildren<Drawable>(includeInactive: true).FindAll(drawable => drawable is not Canvas)
            .ForEach(renderer => renderer.Material = renderer.Material?.WithShader(shader) ?? new Material(shader));

    public static void SetCollider(SceneObject? obj, bool hasColider) => obj?.SetColliderEnable(hasColider);
}
