namespace Kavrin;

/// <summary>Which SMTP server sends the feedback mail.</summary>
public enum MailClientType
{
    HOTMAIL = 0,
    GMAIL = 1,

    /// <summary>The host in <see cref="MailConfig.customSmtp"/>.</summary>
    CUSTOM = 2,
}
