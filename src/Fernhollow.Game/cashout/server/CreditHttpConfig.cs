namespace Kavrin;

/// <summary>
/// The addresses and keys of the cash-out client. They ship empty, and a service without an address is offline.
/// </summary>
public sealed class CreditHttpConfig
{
    public const string CREDIT_HTTP_CONFIG_PATH = "Resources/Config/CreditHttpConfig";

    public string m_BaseUrl = "";
    public string m_SignKey = "";
    public string m_RemoteConfUrl = "";
    public string m_RemoteConfAppName = "";
    public string m_WXAppid = "";
    public string m_WXSecret = "";
    public string m_WXOAuthUrl = "";
    public string m_LegacySignSalt = "";
    public string m_UserAgreement = "";
    public string m_Privacy = "";
    public string m_FAQ = "";
    public string m_CooperationAgreement = "";
    public string m_LogoutAgreement = "";
    public string m_ShareLink = "";

    private static CreditHttpConfig? s_Instance;

    static CreditHttpConfig() => Statics.OnReset(() => s_Instance = null);

    /// <summary>
    /// The settings, read once. While the asset is missing or unreadable, each access looks for it again and says so, and
    /// the settings it gives are all empty, so that the game runs offline.
    /// </summary>
    public static CreditHttpConfig S => s_Instance ?? (s_Instance = LoadInstance()) ?? new CreditHttpConfig();

    public static bool IsOffline => string.IsNullOrEmpty(baseUrl);

    /// <summary>Scheme, host and port of the cash-out server, without a closing slash.</summary>
    public static string baseUrl => S.m_BaseUrl;

    public static string signKey => S.m_SignKey;
    public static string remoteConfUrl => S.m_RemoteConfUrl;
    public static string remoteConfAppName => S.m_RemoteConfAppName;
    public static string wxAppid => S.m_WXAppid;
    public static string wxSecret => S.m_WXSecret;
    public static string wxOAuthUrl => S.m_WXOAuthUrl;
    public static string legacySignSalt => S.m_LegacySignSalt;
    public static string userAgreement => S.m_UserAgreement;
    public static string privacyAgreement => S.m_Privacy;
    public static string FAQ => S.m_FAQ;
    public static string cooperAgreement => S.m_CooperationAgreement;
    public static string logoutAgreement => S.m_LogoutAgreement;
    public static string shareLink => S.m_ShareLink;

    private static CreditHttpConfig? LoadInstance()
    {
        var settings = SettingsFile.Load<CreditHttpConfig>(InternalRes.Name2Path(CREDIT_HTTP_CONFIG_PATH));
        if (settings == null)
            Log.e($"Not Find {CREDIT_HTTP_CONFIG_PATH}: the cash-out client stays offline");
        return settings;
    }
}
