namespace Fernhollow.Engine;

/// <summary>How a repeating tween gets from one pass to the next.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second pass backwards.</summary>
    Yoyo,
}
