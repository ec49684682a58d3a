namespace Kavrin;

/// <summary>A panel's answer to the back key.</summary>
[Flags]
public enum BackKeyCodeResult
{
    /// <summary>The panel below is asked next.</summary>
    NONE = 0,

    /// <summary>No panel below is asked.</summary>
    BLOCK = 1,

    /// <summary>The press does not count towards quitting.</summary>
    PROCESS = 2,

    PROCESS_AND_BLOCK = PROCESS | BLOCK,
}
