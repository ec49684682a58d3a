namespace Kavrin;

/// <summary>
/// Settings read on first use from the file of the class's name in content/settings; see <see cref="SettingsFile"/>.
/// </summary>
public abstract class TScriptableObjectSingleton<T> where T : TScriptableObjectSingleton<T>
{
    private static readonly string PROJECT_CONFIG_PATH = "Resources/Config/" + typeof(T).Name;
    private static T? s_Instance;

    static TScriptableObjectSingleton() => Statics.OnReset(() => s_Instance = null);

    /// <summary>Null while the file is missing or malformed; each read then tries again.</summary>
    public static T? S => s_Instance ?? LoadInstance();

    public static string ResourcesPath2Path(string path) => InternalRes.Name2Path(path);

    public static T? LoadInstance()
    {
        s_Instance = SettingsFile.Load<T>(ResourcesPath2Path(PROJECT_CONFIG_PATH));
        if (s_Instance == null)
        {
            Log.e("#Not Find Config File");
        }
        else
        {
            Log.i($"Success Load{typeof(T).Name} Config.");
        }

        return s_Instance;
    }
}
