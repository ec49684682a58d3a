namespace Torvane.Game;

/// <summary>Ready while its finder finds its scene object; asked every frame.</summary>
public sealed class GameObjectTrigger : FinderTrigger
{
    protected override void OnStart() => AppLoopMgr.S.onUpdate += Report;

    protected override void OnStop() => AppLoopMgr.S.onUpdate -= Report;
}
