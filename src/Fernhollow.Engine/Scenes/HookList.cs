/*
 * Sync appends a behaviour that turns active and blanks the slot of one that turns inactive, and
 * Run drops the blanks before calling the hook.
 */
namespace Fernhollow.Engine;

/// <summary>The behaviours that receive one frame hook. They may join and leave while it runs.</summary>
internal sealed class HookList(Action<Behaviour> hook)
{
    private readonly List<Behaviour?> _behaviours = [];
    private bool _hasGaps;

    public void Sync(Behaviour behaviour)
    {
        if (behaviour.IsActive)
        {
            _behaviours.Add(behaviour);
        }
        else if (_behaviours.LastIndexOf(behaviour) is >= 0 and var index)
        {
            // Removing the entry here would shift later ones down, and a Run in progress would
            // skip one.
            _behaviours[index] = null;
            _hasGaps = true;
        }
    }

    public void Run()
    {
        if (_hasGaps)
            _behaviours.RemoveAll(static behaviour => behaviour is null);
        _hasGaps = false;

        // With the count fixed first, behaviours that join during this pass wait for the next.
        for (int i = 0, count = _behaviours.Count; i < count; i++)
        {
            if (_behaviours[i] is { HasStarted: true } behaviour && Application.Runs(behaviour.Owner))
                Guard.Run(behaviour, hook);
        }
    }

    public void Clear() => _behaviours.Clear();
}
