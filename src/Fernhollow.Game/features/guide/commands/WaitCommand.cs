namespace Torvane.Game;

/// <summary>Finishes its step after a number of seconds of game time. A step that ends sooner cancels the wait.</summary>
public sealed class WaitCommand : AbstractGuideCommand
{
    private float m_WaitTime;
    private int m_Timer = -1;

    public override void SetParam(object?[]? pv)
    {
        if (pv is not { Length: > 0 })
        {
            Log.w("GuideHandCommand Init With Invalid Param.");
            return;
        }

        m_WaitTime = Helper.String2Float(pv[0] as string);
    }

    protected override void OnStart() => m_Timer = Timer.S.Post2Scale(_ => FinishStep(), m_WaitTime);

    protected override void OnFinish(bool forceClean)
    {
        if (m_Timer > 0)
            Timer.S.Cancel(m_Timer);
        m_Timer = -1;
    }
}
