namespace Kavrin;

/// <summary>A module that runs a list of steps one at a time, and removes itself after the last.</summary>
public class AbstractStartProcess : AbstractMonoModule
{
    private Action? m_OnProcessFinish;

    /// <summary>Null before the first step is appended and after the last has ended.</summary>
    public ExecuteNodeContainer? executeContainer { get; private set; }

    public float totalSchedule => executeContainer?.totalSchedule ?? 0;

    public void SetFinishListener(Action? listener) => m_OnProcessFinish = listener;

    public void Append(ExecuteNode? node)
    {
        if (node != null)
        {
            (executeContainer ??= new ExecuteNodeContainer()).Append(node);
        }
    }

    public override void OnComStart()
    {
        executeContainer?.On_ExecuteContainerEndEvent += OnAllExecuteNodeEnd;
        executeContainer?.Start();
    }

    protected override void OnComAwake() => InitExechuteContainer();

    protected override void Update() => executeContainer?.Update();

    /// <summary>Appends the steps.</summary>
    protected virtual void InitExechuteContainer() { }

    protected virtual void OnAllExecuteNodeEnd()
    {
        Log.i("#BaseStartProcess: OnAllExecuteNodeEnd");
        executeContainer?.On_ExecuteContainerEndEvent -= OnAllExecuteNodeEnd;
        m_OnProcessFinish?.Invoke();
        executeContainer = null;
        actor?.RemoveCom(this);
    }
}
