namespace Kavrin;

/// <summary>One kind of request, which runs once at a time: a second start while the first runs is ignored.</summary>
public abstract class FBCommand
{
    public enum ExecuteState
    {
        Idle = 0,
        Execute = 1,
    }

    protected int m_ExecuteTime;
    protected ExecuteState m_State = ExecuteState.Idle;

    /// <summary>How many times it has started.</summary>
    public int executeTime => m_ExecuteTime;

    public bool isExecuteAble => Services.SocialNetwork.IsInitialized && m_State == ExecuteState.Idle;

    protected void OnExecuteBegin()
    {
        m_ExecuteTime++;
        m_State = ExecuteState.Execute;
    }

    protected void OnExecuteFinish() => m_State = ExecuteState.Idle;
}
