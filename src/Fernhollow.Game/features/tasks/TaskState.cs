namespace Torvane.Game;

/// <summary>The stages of a task.</summary>
public enum TaskState
{
    Unfinished = 0,
    Claimable = 1,
    Claimed = 2,
}
