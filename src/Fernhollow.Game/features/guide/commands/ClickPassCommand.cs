namespace Torvane.Game;

/// <summary>Finishes its step at the first press after its start, wherever it lands.</summary>
public sealed class ClickPassCommand : AbstractGuideCommand
{
    private int m_StartFrame;

    public override void SetParam(object?[]? pv)
    {
        if (pv is not { Length: > 0 })
            Log.w("GuideHandCommand Init With Invalid Param.");
    }

    protected override void OnStart()
    {
        // The press that started the step is not the one that ends it.
        m_StartFrame = Time.FrameCount;
        AppLoopMgr.S.onUpdate += Tick;
    }

    protected override void OnFinish(bool forceClean) => AppLoopMgr.S.onUpdate -= Tick;

    private void Tick()
    {
        if (Input.PointerPressed && Time.FrameCount != m_StartFrame)
            FinishStep();
    }
}
