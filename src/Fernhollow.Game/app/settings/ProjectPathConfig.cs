namespace Kavrin;

/// <summary>Where the settings, the interface root, the tables and the bundles lie. Read from ProjectConfig.json.</summary>
public class ProjectPathConfig
{
    public const string DEFAULT_TABLE_EXPORT_PATH = "StreamingAssets/config";
    public const string DEFAULT_APP_CONFIG_PATH = "Resources/Config/DefaultAppConfig";
    public const string PROJECT_CONFIG_PATH = "Resources/Config/ProjectConfig";
    public const string DEFAULT_PROJECT_CONFIG_PATH = "Resources/Config/DefaultProjectConfig";

    private static readonly ProjectPathConfig s_BuiltIn = new();
    private static ProjectPathConfig? s_Instance;

    [Wired] private string m_AppConfigPath = "Resources/Config/AppConfig";
    [Wired] private string m_UIRootPath = "Resources/UI/UIRoot";
    [Wired] private string m_ABRelativePath = "Assets/";
    [Wired] private string m_ExportABConfigFile = "asset_bindle_config.bin";
    [Wired] private string m_TableFolder = "config/";
    [Wired] private string m_BuildCSharpWinShell = "table/output_code_csharp.bat";
    [Wired] private string m_BuildTxtDataWinShell = "table/output_txt.bat";
    [Wired] private string m_BuildLrgDataWinShell = "table/output_xc.bat";
    [Wired] private string m_BuildCSharpLinuxShell = "table/output_code_csharp.sh";
    [Wired] private string m_BuildTxtDataLinuxShell = "table/output_txt.sh";
    [Wired] private string m_BuildLrgDataLinuxShell = "table/output_xc.sh";
    [Wired] private string m_ProjectToolsFolder = "/../../../Tools/";

    static ProjectPathConfig() => Statics.OnReset(Reset);

    /// <summary>Null while neither the file nor its default can be read; the paths below are then the built-in ones.</summary>
    public static ProjectPathConfig? S => s_Instance ??= LoadInstance();

    public static string appConfigPath => current.m_AppConfigPath;
    public static string uiRootPath => current.m_UIRootPath;
    public static string tableFolder => current.m_TableFolder;
    public static string abRelativePath => current.m_ABRelativePath;
    public static string abConfigfileName => current.m_ExportABConfigFile;
    public static string exportRootFolder => "StreamingAssets/" + abRelativePath;
    public static string absExportRootFolder => FilePath.streamingAssetsPath + abRelativePath;

    // For export tools; the running game reads none of these.
    public static string projectToolsFolder => Content.Root + current.m_ProjectToolsFolder;
    public static string buildCSharpWinShell => current.m_BuildCSharpWinShell;
    public static string buildTxtDataWinShell => current.m_BuildTxtDataWinShell;
    public static string buildLrgDataWinShell => current.m_BuildLrgDataWinShell;
    public static string buildCSharpLinuxShell => current.m_BuildCSharpLinuxShell;
    public static string buildTxtDataLinuxShell => current.m_BuildTxtDataLinuxShell;
    public static string buildLrgDataLinuxShell => current.m_BuildLrgDataLinuxShell;

    private static ProjectPathConfig current => S ?? s_BuiltIn;

    /// <summary>Forgets the settings, so that the next access reads them again.</summary>
    public static void Reset() => s_Instance = null;

    public static string ResourcesPath2Path(string path) => InternalRes.Name2Path(path);

    public static string AssetBundleUrl2Name(string url) => url.Replace(absExportRootFolder, "");

    /// <summary>The file of a bundle: the downloaded copy when there is one, else the shipped one.</summary>
    public static string AssetBundleName2Url(string name) => FilePath.GetResPathInPersistentOrStream(abRelativePath + name);

    /// <summary>Where a downloaded copy of a bundle lies.</summary>
    public static string AssetBundleName2ExterUrl(string name) => FilePath.persistentDataPath4Res + abRelativePath + name;

    private static ProjectPathConfig? LoadInstance()
    {
        var config = SettingsFile.Load<ProjectPathConfig>(ResourcesPath2Path(PROJECT_CONFIG_PATH));
        if (config == null)
        {
            Log.w("Not Find Project Config File, Try Load Default Config.");
            config = SettingsFile.Load<ProjectPathConfig>(ResourcesPath2Path(DEFAULT_PROJECT_CONFIG_PATH));
        }

        if (config == null)
        {
            Log.e("Not Find Default Project Config File!");
        }

        return config;
    }
}
