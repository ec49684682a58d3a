/*
 * Looks for the scene's root when the singleton initialises, unless the field is already set; a
 * failed search only logs, leaving worldRoot null for callers to handle.
 */
namespace Kavrin;

/// <summary>Gives access to the scene's <see cref="WorldRoot"/>.</summary>
[TMonoSingleton("[Singleton]/Mgr")]
public sealed class WorldMgr : TMonoSingleton<WorldMgr>
{
    public WorldRoot? m_WorldRoot;

    public WorldRoot? worldRoot => m_WorldRoot.OrNull();

    public override void OnSingletonInit()
    {
        m_WorldRoot ??= Scenes.FindComponent<WorldRoot>();
        if (m_WorldRoot == null)
            Log.e("Failed to Find WorldRoot!");
    }
}
