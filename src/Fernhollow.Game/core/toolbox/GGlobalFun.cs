using System.Globalization;
using System.Reflection;

namespace Kavrin;

/// <summary>General functions on the platform, classes, texts, scene objects and textures.</summary>
public static partial class GGlobalFun
{
    private static readonly char[] replaceChars = [' ', '(', ')'];

    /// <summary>The name under which a server keeps this platform's files. Every desktop counts as "window".</summary>
    public static string GetPlatform() => Pontil.Platform.IsIOS ? "ios" : Pontil.Platform.IsAndroid ? "android" : "window";

    public static string GetDeviceCode() => Device.Facts.UniqueId;

    /// <summary>The folder that the game may write to, ending in "/".</summary>
    public static string GetWritePath() => Application.DataFolder + "/";

    /// <summary>The address of the shipped files, ending in "/".</summary>
    public static string GetInsidePath() => AudioExtensions.PlatformFileProtocol() + Content.Root + "/";

    public static Assembly GetAssembly() => typeof(GGlobalFun).Assembly;

    /// <summary>Creates a class, named in any letter case, from the namespace of <typeparamref name="T"/>.</summary>
    public static T? GetInstance<T>(string instanceName, params object[] param) => (T?)typeof(T).Assembly.CreateInstance(
        typeof(T).Namespace + "." + instanceName, ignoreCase: true, BindingFlags.Default, null, param,
        CultureInfo.InvariantCulture, null);

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>The difference of the two magnitudes, which may be negative.</summary>
    public static float Distance(float a, float b) => Math.Abs(a) - Math.Abs(b);

    public static bool IsLengthZero(this string target) => target.Length == 0;

    /// <summary>Turns spaces and round brackets into underscores.</summary>
    public static string GetString(string value) => string.Join('_', value.Split(replaceChars));

    public static string GetFirstUpper(string value) => char.ToUpper(value[0], CultureInfo.CurrentCulture) + value[1..];

    /// <summary>Cuts a text into full lines that end in a line feed, followed by the rest, which may be empty.</summary>
    public static string[] GetStringList(string target, int max)
    {
        var fullLines = target.Length / max;
        return [.. target.Chunk(max).Take(fullLines).Select(line => new string(line) + "\n"), target[(fullLines * max)..]];
    }
}
