namespace Kavrin;

// Where the game writes, and where its shipped files are read from.
public static partial class GGlobalFun
{
    /// <summary>The folder that the game may write to, ending in "/".</summary>
    public static string GetWritePath() => Application.DataFolder + "/";

    /// <summary>The address of the shipped files, ending in "/".</summary>
    public static string GetInsidePath() => AudioExtensions.PlatformFileProtocol() + Content.Root + "/";
}
