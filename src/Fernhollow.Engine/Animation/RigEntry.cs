namespace Fernhollow.Engine;

/// <summary>One animation that is playing, or waiting its turn, on a track of a <see cref="Rig"/>.</summary>
public sealed class RigEntry
{
    internal RigEntry(AnimationClip clip, bool loops, float delay) => (Clip, Loops, Delay) = (clip, loops, delay);

    /// <summary>Raised at the end of each pass.</summary>
    public event Action<RigEntry>? Completed;

    public string Name => Clip.Name;

    public bool Loops { get; }

    internal AnimationClip Clip { get; }
    internal float Delay { get; }

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
