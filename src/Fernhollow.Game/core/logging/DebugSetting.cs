namespace Kavrin;

/// <summary>Where a <see cref="DebugLogger"/> should send what it captures.</summary>
public sealed class DebugSetting
{
    /// <summary>The capture file's folder; empty for the data folder.</summary>
    public string? m_DumpPath;

    public bool m_DumpToScreen;
    public bool m_DumpToFile = true;
}
