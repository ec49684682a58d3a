namespace Kavrin;

/// <summary>What a step does while it is active. One command finishing is enough to finish its step.</summary>
public abstract class AbstractGuideCommand
{
    private GuideStep? m_GuideStep;
    private bool m_IsRunning;

    public GuideStep? guideStep
    {
        get => m_GuideStep;
        set => m_GuideStep = value;
    }

    protected bool isRunning => m_IsRunning;

    public virtual void SetParam(object?[]? pv) { }

    public void Start()
    {
        if (m_IsRunning)
            return;
        m_IsRunning = true;
        OnStart();
    }

    /// <param name="forceClean">True when the step is reset because its triggers stopped being ready.</param>
    public void Finish(bool forceClean)
    {
        if (!m_IsRunning)
            return;
        m_IsRunning = false;
        OnFinish(forceClean);
    }

    /// <summary>Finishes the step. A command that has been finished already, by its step or a reset, finishes nothing.</summary>
    public void FinishStep()
    {
        if (m_IsRunning)
            m_GuideStep?.OnCommandFinish();
    }

    protected virtual void OnStart() { }

    protected virtual void OnFinish(bool forceClean) { }

    /// <summary>The parameter at a place when it is of the kind wanted; a missing array or place counts as absent.</summary>
    protected static T? Arg<T>(object?[]? param, int index) where T : class =>
        param is not null && index < param.Length ? param[index] as T : null;
}
