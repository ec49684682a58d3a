namespace Fernhollow.Engine;

/// <summary>
/// A jointed figure: the object's descendants are its parts, and named clips move them. Each numbered track plays one
/// animation at a time, so tracks that move different parts combine.
/// </summary>
public sealed class Rig : ClipBehaviour
{
    private readonly List<RigTrack> _tracks = [];

    /// <summary>Raised whenever an entry of any track ends a pass.</summary>
    public Signal<RigEntry> Completed { get; } = new();

    /// <summary>The speed of all tracks; 0 holds the pose.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The animation that loops on track 0 until another is played.</summary>
    public string? Idle { get; set; }

    public Rig With(params AnimationClip[] clips)
    {
        AddClips(clips);
        return this;
    }

    /// <summary>Adds an animation and makes it the <see cref="Idle"/> one.</summary>
    public Rig WithIdle(AnimationClip clip)
    {
        Idle = clip.Name;
        return With(clip);
    }

    /// <summary>Replaces what the track plays and has queued. Null for an unknown name.</summary>
    public RigEntry? Play(int track, string name, bool loop)
    {
        if (FindOrWarn(name) is not { } clip)
            return null;
        var entry = new RigEntry(clip, loop, 0);
        Track(track).Play(entry);
        return entry;
    }

    /// <summary>
    /// Plays an animation <paramref name="delay"/> seconds after the one before it began or, without a delay, when that
    /// one next ends. Null for an unknown name.
    /// </summary>
    public RigEntry? Queue(int track, string name, bool loop, float delay = 0)
    {
        if (FindOrWarn(name) is not { } clip)
            return null;
        var entry = new RigEntry(clip, loop, delay);
        Track(track).Queue(entry);
        return entry;
    }

    /// <summary>Empties the track, easing its parts back to rest over <paramref name="seconds"/>.</summary>
    public void FadeOut(int track, float seconds) => Track(track).FadeOut(seconds);

    public RigEntry? Current(int track) => Track(track).Current;

    protected override void Update()
    {
        if (_tracks.Count == 0)
            Track(0);

        for (var i = 0; i < _tracks.Count; i++)
        {
            if (_tracks[i].Advance(FrameTime * TimeScale) is not { } ended)
                continue;
            ended.RaiseCompleted();
            Completed.Raise(ended);
        }
    }

    // Tracks are made on first use, so that the idle animation is there for a sibling that asks before this has woken.
    private RigTrack Track(int index)
    {
        while (_tracks.Count <= index)
        {
            _tracks.Add(new RigTrack(Owner));
            if (_tracks.Count == 1 && Idle is not null)
                Play(0, Idle, loop: true);
        }

        return _tracks[index];
    }
}
