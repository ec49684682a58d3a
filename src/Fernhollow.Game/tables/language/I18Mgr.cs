namespace Kavrin;

/// <summary>Chooses the display language: the one that the player saved, or else the operating system's.</summary>
public sealed class I18Mgr : TSingleton<I18Mgr>
{
    public const string LAN_KEY = "lan_key";

    public SystemLanguage language { get; private set; } = SystemLanguage.Unknown;

    /// <summary>What the language's table files end in, such as "en" or "zh"; null until one is chosen.</summary>
    public string? langugePrefix { get; private set; }

    public void Init()
    {
        CheckLanguageEnvironment();
        Log.i("Init[I18Mgr]");
    }

    public void CheckLanguageEnvironment()
    {
        int saved = Preferences.GetInt(LAN_KEY, -1);
        language = saved >= 0 ? (SystemLanguage)saved : LanguageCodes.FromCulture(Application.Language);
        if (language == SystemLanguage.Unknown)
            language = SystemLanguage.English;
        if (LanguageCodes.CodeOf(language) is { } code)
            SetLang(code);
    }

    /// <summary>Takes the prefix from a code such as "zh_Hans".</summary>
    public void SetLang(string code) =>
        langugePrefix = (code.IndexOf('_') is > 0 and var end ? code[..end] : code).ToLowerInvariant();

    /// <summary>Saves another language and announces the change, on which a table module loads its texts.</summary>
    public void SwitchLanguage(SystemLanguage newLanguage)
    {
        if (newLanguage == language)
            return;

        Preferences.SetInt(LAN_KEY, (int)newLanguage);
        CheckLanguageEnvironment();
        EventSystem.S.Send(EngineEventID.OnLanguageChange);
    }
}
