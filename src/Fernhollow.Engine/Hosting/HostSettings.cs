using System.Globalization;
using System.Reflection;

namespace Fernhollow.Engine;

/// <summary>What a host gives the game loop. The defaults suit a headless run.</summary>
public sealed record HostSettings
{
    /// <summary>Where saves, preferences and the log live.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Content.DefaultRoot;

    /// <summary>The assemblies whose scenes and templates can be loaded by name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The wall clock; a new <see cref="SimulatedClock"/> unless the host has a real one.</summary>
    public TimeProvider Clock { get; init; } = new SimulatedClock();

    public int Seed { get; init; }

    /// <summary>The player's language, as the operating system has it.</summary>
    public CultureInfo Language { get; init; } = CultureInfo.GetCultureInfo("en");

    public int ScreenWidth { get; init; } = Screen.DesignWidth;

    public int ScreenHeight { get; init; } = Screen.DesignHeight;

    public Clipboard Clipboard { get; init; } = new();

    /// <summary>Carries every web request; null for the real network.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>
    /// Where a headless host sends the mixed sound of each frame, as interleaved stereo samples; null to mix nothing.
    /// The span is reused, so a listener copies what it keeps.
    /// </summary>
    public AudioListener? AudioListener { get; init; }

    /// <summary>Hears every log entry from the first to the last, on the thread that wrote it.</summary>
    public Action<LogEntry>? LogListener { get; init; }
}
