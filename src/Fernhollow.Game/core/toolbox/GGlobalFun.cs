using System.Globalization;
using System.Reflection;

namespace Kavrin;

/// <summary>General functions on the platform, classes, texts, scene objects and textures.</summary>
public static partial class GGlobalFun
{
    /// <summary>The name under which a server keeps this platform's files. Every desktop counts as "window".</summary>
    public static string GetPlatform() => Pontil.Platform.IsIOS ? "ios" : Pontil.Platform.IsAndroid ? "android" : "window";

    public static string GetDeviceCode() => Device.Facts.UniqueId;

    public static Assembly GetAssembly() => typeof(GGlobalFun).Assembly;

    /// <summary>Creates a class, named in any letter case, from the namespace of <typeparamref name="T"/>.</summary>
    public static T? GetInstance<T>(string instanceName, params object[] param) => (T?)typeof(T).Assembly.CreateInstance(
        typeof(T).Namespace + "." + instanceName, ignoreCase: true, BindingFlags.Default, null, param,
        CultureInfo.InvariantCulture, null);

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>The difference of the two magnitudes, which may be negative.</summary>
    public static float Distance(float a, float b) => Math.Abs(a) - Math.Abs(b);
}
