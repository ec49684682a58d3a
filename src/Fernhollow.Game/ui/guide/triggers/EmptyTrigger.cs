/*
 * Reports ready from inside Start, so the handler rechecks its triggers at once.
 */
namespace Kavrin;

/// <summary>Always ready.</summary>
public sealed class EmptyTrigger : ITrigger
{
    public bool isReady => true;

    public void SetParam(object?[]? param) { }

    public void Start(TriggerListener listener) => listener(true, this);

    public void Stop() { }
}
