namespace Fernhollow.Engine;

/// <summary>
/// Plays one state at a time, each a clip of that name. Leaving a state, or being switched off, puts back what it moved.
/// </summary>
public sealed class Animator : ClipBehaviour
{
    private readonly ClipPlayer _player = new();
    [Wired] private (string Trigger, string? State)[] _triggers = [];

    /// <summary>Raised with the state's name each time a clip reaches its end.</summary>
    public Signal<string> StateEnded { get; } = new();

    /// <summary>The state that plays whenever no other has been asked for.</summary>
    public string? DefaultState { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The state that is playing or holding its last pose; null at rest.</summary>
    public string? State => _player.Clip?.Name;

    public bool IsPlaying => _player.IsPlaying;

    /// <summary>Adds a state for each clip.</summary>
    public Animator With(params AnimationClip[] clips)
    {
        AddClips(clips);
        return this;
    }

    /// <summary>Adds a state and makes it the <see cref="DefaultState"/>.</summary>
    public Animator WithDefault(AnimationClip clip)
    {
        DefaultState = clip.Name;
        return With(clip);
    }

    /// <summary>Makes <paramref name="trigger"/> lead to <paramref name="state"/>, or back to rest for null.</summary>
    public Animator WithTrigger(string trigger, string? state)
    {
        _triggers = [.. _triggers, (trigger, state)];
        return this;
    }

    /// <summary>Goes where the trigger leads, by default to the state of its name. An unknown trigger is ignored.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var (name, state) in _triggers)
        {
            if (name != trigger)
                continue;
            if (state is null)
                Stop();
            else
                Play(state);
            return;
        }

        if (Has(trigger))
            Play(trigger);
    }

    /// <summary>Starts a state at <paramref name="normalizedTime"/> (0 to 1) of its clip; that pose shows at once.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (FindOrWarn(state) is { } clip)
            _player.Play(Owner, clip, clip.IsLooping, normalizedTime * clip.Length);
    }

    /// <summary>Returns to the resting pose, from which the default state starts again.</summary>
    public void Stop() => _player.Stop();

    protected override void OnEnable() => PlayDefaultIfAtRest();

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        PlayDefaultIfAtRest();
        if (_player.Clip is not { } clip || !_player.Advance(FrameTime * Speed))
            return;

        if (clip.Next is not null)
            Play(clip.Next);
        StateEnded.Raise(clip.Name);
    }

    private void PlayDefaultIfAtRest()
    {
        if (State is null && DefaultState is not null && Has(DefaultState))
            Play(DefaultState);
    }
}
