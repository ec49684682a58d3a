/*
 * Reports to its listener whether the star total passes a subclass's test, on each lobby event
 * between Start and Stop and, if asked, once within Start. The answer is worked out afresh each
 * time, so it can turn false again.
 */
namespace Torvane.Game;

/// <summary>Compares the player's star total with a count each time the lobby starts.</summary>
public abstract class StarTrigger(bool reportsAtStart) : ITrigger
{
    private TriggerListener? m_Listener;

    public int targetStarNum { get; private set; } = 9999;

    public bool isReady => PuzzleGameManager.instance.IsAlive() && IsEnough(PuzzleGameManager.instance.starSystem.GetAllStar());

    public void SetParam(object?[]? param)
    {
        if (param is [string count, ..])
            targetStarNum = Helper.String2Int(count);
    }

    public void Start(TriggerListener listener)
    {
        m_Listener = listener;
        EventSystem.S.Register(EventID.OnEnterLevelScene, OnEvent);
        if (reportsAtStart)
            listener(isReady, this);
    }

    public void Stop()
    {
        m_Listener = null;
        EventSystem.S.UnRegister(EventID.OnEnterLevelScene, OnEvent);
    }

    /// <summary>
    /// The subclass settles the boundary: with a count of 10, exactly 10 stars satisfy
    /// StarNumTrigger but not LevelSceneStarTrigger.
    /// </summary>
    protected abstract bool IsEnough(int stars);

    private void OnEvent(int key, object[] args) => m_Listener?.Invoke(isReady, this);
}
