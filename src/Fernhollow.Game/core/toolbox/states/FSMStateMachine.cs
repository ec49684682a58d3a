/*
 * Passes the entity to the states in two independent slots, current and global. A change exits the
 * old state, stores the new one, enters it and then calls the change hooks. Keys are turned into
 * states by stateFactory, and UpdateState drives both slots.
 */
namespace Kavrin;

/// <summary>Runs an entity's current state, and a global state alongside it. States change only when it is told to.</summary>
public class FSMStateMachine<T>(T entity)
{
    private T m_Entity = entity;

    public FSMState<T>? currentState { get; private set; }

    public FSMState<T>? previousState { get; private set; }

    public FSMState<T>? globalState { get; private set; }

    public FSMStateFactory<T>? stateFactory { get; set; }

    public bool isRunning { get; set; } = true;

    /// <summary>Forgets all states without telling them, and starts over with another entity.</summary>
    public void ResetStateMachine(T entity, FSMStateFactory<T>? factory)
    {
        currentState = previousState = globalState = null;
        stateFactory = factory;
        m_Entity = entity;
    }

    public void SetCurrentState(FSMState<T>? state)
    {
        if (state == currentState)
        {
            Log.i("Change To SameState!");
            return;
        }

        currentState?.Exit(m_Entity);
        // Going from A to none and then to B leaves A as the previous state, since an empty slot
        // does not overwrite it.
        previousState = currentState ?? previousState;
        currentState = state;
        state?.Enter(m_Entity);
        OnCurrentStateChange();
        OnPreviousStateChange();
    }

    public void SetGlobalState(FSMState<T>? state)
    {
        // The same state is not filtered out here: setting it again exits and re-enters it.
        globalState?.Exit(m_Entity);
        globalState = state;
        state?.Enter(m_Entity);
        OnGlobalStateChange();
    }

    /// <summary>
    /// After A then B, one call returns to A and a second to B. With no previous state it empties
    /// the slot.
    /// </summary>
    public void RevertToPreviousState() => SetCurrentState(previousState);

    public void SetCurrentStateByID(IConvertible key, bool forceCreate = false)
    {
        if (stateFactory?.GetState(key, forceCreate) is { } state)
            SetCurrentState(state);
        else
            Log.w("Not Find State By ID:" + key);
    }

    public void SetGlobalStateByID(IConvertible key, bool forceCreate = false)
    {
        if (stateFactory?.GetState(key, forceCreate) is { } state)
            SetGlobalState(state);
    }

    public void UpdateState(float dt)
    {
        if (!isRunning)
            return;
        // The global state goes first, so a current state it switches to is executed in this same
        // update.
        globalState?.Execute(m_Entity, dt);
        currentState?.Execute(m_Entity, dt);
    }

    /// <summary>For a subclass to route messages to its states.</summary>
    public virtual void SendMsg(int key, params object[] args)
    {
    }

    protected virtual void OnGlobalStateChange()
    {
    }

    protected virtual void OnCurrentStateChange()
    {
    }

    protected virtual void OnPreviousStateChange()
    {
    }
}
