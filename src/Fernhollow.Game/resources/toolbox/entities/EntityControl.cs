/*
 * Hands out pooled scene objects by name through GameObjectPoolMgr and keeps the loader given to
 * InitEntityControl for others to read.
 */
namespace Kavrin;

/// <summary>The entities' place in the scene, and their way to pooled objects.</summary>
public sealed class EntityControl : TMonoSingleton<EntityControl>
{
    public SceneObject? m_EffectRoot;
    public SceneObject? m_TrsSingleTableParent;

    public ResLoader? resLoader { get; private set; }

    public void InitEntityControl(ResLoader loader)
    {
        Log.i("InitEntityControl.");
        resLoader = loader;
    }

    /// <summary>
    /// A failed allocation is logged and still returned as null, so callers must check the result.
    /// </summary>
    public SceneObject? GetObjByName(string name)
    {
        var obj = GameObjectPoolMgr.S.Allocate(name);
        if (obj == null)
            Log.e("obj==null   name = " + name);
        return obj;
    }

    public void Recycle(SceneObject obj) => GameObjectPoolMgr.S.Recycle(obj);
}
