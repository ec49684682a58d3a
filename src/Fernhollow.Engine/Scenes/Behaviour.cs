namespace Fernhollow.Engine;

/// <summary>A component that takes part in the frame loop and can run routines.</summary>
public abstract class Behaviour : Component
{
    private bool _hasRoutines;

    internal bool HasStarted { get; private set; }

    /// <summary>
    /// Runs the routine at once up to its first wait. It stops when the owner goes inactive or the behaviour is
    /// destroyed, but not when the behaviour is merely disabled. On an inactive owner it never runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        if (IsDestroyed || !Owner.IsActive)
        {
            EngineLog.Warning($"A routine was not started because {this} is inactive.");
            var refused = new Routine(this, body);
            refused.Stop();
            return refused;
        }

        _hasRoutines = true;
        return Routines.Start(this, body);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator body) => Routines.Stop(this, body);

    public void StopAllRoutines()
    {
        if (_hasRoutines)
            Routines.Stop(this);
        _hasRoutines = false;
    }

    /// <summary>Called once, before the first update and after everything made with this behaviour has woken.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Called every frame after all updates, routines and animation.</summary>
    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    protected virtual void OnApplicationPause(bool isPaused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    internal void RunStart()
    {
        HasStarted = true;
        Guard.Run(this, static b => b.Start());
    }

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunFocus(bool hasFocus) => OnApplicationFocus(hasFocus);

    internal void RunPause(bool isPaused) => OnApplicationPause(isPaused);

    internal void RunQuit() => OnApplicationQuit();

    internal override void OnOwnerStopped() => StopAllRoutines();

    private protected override void OnActiveChanged() => Behaviours.OnActiveChanged(this);
}
