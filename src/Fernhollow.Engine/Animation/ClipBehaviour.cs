namespace Fernhollow.Engine;

/// <summary>A component that owns a set of named clips.</summary>
public abstract class ClipBehaviour : Behaviour
{
    [Wired] private AnimationClip[] _clips = [];

    /// <summary>Plays in real time, whatever the time scale.</summary>
    public bool IsUnscaled { get; set; }

    private protected float FrameTime => IsUnscaled ? Time.UnscaledDelta : Time.Delta;

    public bool Has(string name) => Find(name) is not null;

    /// <summary>Adds clips, each in place of an earlier one of its name.</summary>
    private protected void AddClips(AnimationClip[] clips) => _clips = [.. clips.UnionBy(_clips, clip => clip.Name)];

    private protected AnimationClip? Find(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    private protected AnimationClip? FindOrWarn(string name)
    {
        var clip = Find(name);
        if (clip is null)
            EngineLog.Warning($"'{Owner.Name}' has no animation '{name}'.");
        return clip;
    }
}
