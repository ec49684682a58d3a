using System.Reflection;

namespace Torvane.Game;

/// <summary>The way into the game for every host: prepare the settings, make a loop on them, and start.</summary>
public static class FernhollowGame
{
    /// <summary>The scene whose loader brings up everything else.</summary>
    public const string FirstScene = "StartScene";

    private static readonly Assembly[] s_Assemblies = [typeof(FernhollowGame).Assembly, Assembly.Load("Fernhollow.Platform")];

    /// <summary>Adds the game's scenes and templates to a host's settings.</summary>
    public static HostSettings Prepare(HostSettings host) => host with { Assemblies = [.. host.Assemblies, .. s_Assemblies] };

    /// <summary>Starts the game on the loop that has just been made. The first scene loads in the next frame.</summary>
    public static void Start(LaunchOptions options)
    {
        LaunchOptions.Current = options;
        Scenes.Load(FirstScene);
    }
}
