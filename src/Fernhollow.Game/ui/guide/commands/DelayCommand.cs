/*
 * Starts a timer with the step and cancels it on finish, so an old timer can't end a later run
 * early.
 */
namespace Kavrin;

/// <summary>Finishes its step after a number of seconds of game time.</summary>
public sealed class DelayCommand : AbstractGuideCommand
{
    private int m_Timer = -1;
    private float m_Delay;

    public override void SetParam(object?[]? pv)
    {
        // Without a text parameter the delay keeps its value, 0 at first.
        if (Arg<string>(pv, 0) is { } seconds)
            m_Delay = Helper.String2Float(seconds);
    }

    protected override void OnStart()
    {
        Cancel();
        m_Timer = Timer.S.Post2Scale(_ => FinishStep(), m_Delay);
    }

    protected override void OnFinish(bool forceClean) => Cancel();

    private void Cancel()
    {
        if (m_Timer > 0)
            Timer.S.Cancel(m_Timer);
        m_Timer = -1;
    }
}
