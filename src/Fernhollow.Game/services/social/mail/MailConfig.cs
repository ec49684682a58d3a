namespace Kavrin;

/// <summary>
/// The account that sends feedback, its receiver and its server. Every address, host and the password are deployment
/// settings of MailConfig.json, which ship empty.
/// </summary>
public sealed class MailConfig
{
    public const string MAIL_CONFIG_PATH = "Resources/Config/MailConfig";

    private static MailConfig? s_Instance;

    [Wired] internal string m_MailSender = "";
    [Wired] internal string m_MailPWD = "";
    [Wired] internal string m_MailReceiver = "";
    [Wired] internal bool m_EnableSSL = true;
    [Wired] internal int m_SmtpPort = 587;
    [Wired] internal MailClientType m_MailClient = MailClientType.HOTMAIL;
    [Wired] internal string m_CustomSmtp = "";
    [Wired] internal string m_HotmailSmtp = "";
    [Wired] internal string m_GmailSmtp = "";

    static MailConfig() => Statics.OnReset(() => s_Instance = null);

    /// <summary>The settings, or null after an error when the file can't be read; the next read tries again.</summary>
    public static MailConfig? S => s_Instance ??= LoadInstance();

    public static string mailSender => S?.m_MailSender ?? "";
    public static string mailPWD => S?.m_MailPWD ?? "";
    public static string mailReceiver => S?.m_MailReceiver ?? "";
    public static int smtpPort => S?.m_SmtpPort ?? 587;
    public static bool enableSSL => S?.m_EnableSSL ?? true;
    public static MailClientType mailClient => S?.m_MailClient ?? MailClientType.HOTMAIL;
    public static string customSmtp => S?.m_CustomSmtp ?? "";

    /// <summary>The host of the configured server.</summary>
    public static string smtpHost => mailClient switch
    {
        MailClientType.HOTMAIL => S?.m_HotmailSmtp ?? "",
        MailClientType.GMAIL => S?.m_GmailSmtp ?? "",
        _ => customSmtp,
    };

    private static MailConfig? LoadInstance()
    {
        var config = SettingsFile.Load<MailConfig>(InternalRes.Name2Path(MAIL_CONFIG_PATH));
        if (config == null)
            Log.e("Not Find Mail Config File.");
        return config;
    }
}
