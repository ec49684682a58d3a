namespace Kavrin;

/// <summary>Hears whether a trigger is ready now.</summary>
public delegate void TriggerListener(bool ready, ITrigger trigger);

/// <summary>
/// Decides when a guide or a step may run. <see cref="SetParam"/> comes once, before <see cref="Start"/>; the listener may be
/// called from inside <see cref="Start"/>, and never after <see cref="Stop"/>.
/// </summary>
public interface ITrigger
{
    bool isReady { get; }

    void SetParam(object?[]? param);

    void Start(TriggerListener listener);

    void Stop();
}
