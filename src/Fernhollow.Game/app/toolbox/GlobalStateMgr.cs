namespace Torvane.Game;

public delegate void OnAutoModeStart();

/// <summary>Announces the start of an automatic mode of play, which this game does not have.</summary>
public class GlobalStateMgr : TSingleton<GlobalStateMgr>
{
    public OnAutoModeStart? onAutoModeStart;

    public bool isAutoMerge { get; private set; }

    public void AutoMergeStart()
    {
        isAutoMerge = true;
        onAutoModeStart?.Invoke();
    }

    public void AutoMergeEnd() { }

    public void Tick(float dt) { }
}
