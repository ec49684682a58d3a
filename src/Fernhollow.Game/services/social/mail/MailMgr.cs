using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Kavrin;

/// <summary>
/// Sends a player's feedback by mail from the configured account, with one attachment at most. The game itself sends
/// none. Failures are logged and not retried; the account's password never reaches the log.
/// </summary>
public sealed class MailMgr : TSingleton<MailMgr>
{
    private const int SSL_ON_CONNECT_PORT = 465;

    private CancellationTokenSource m_Cancel = new();

    /// <summary>Runs on the main thread after each mail that went.</summary>
    public Action? sentCallback { get; set; }

    public static bool IsInputInvalid(string? text) => string.IsNullOrWhiteSpace(text);

    public static bool IsMailConfValid() =>
        MailConfig.S != null
        && !IsInputInvalid(MailConfig.mailSender) && !IsInputInvalid(MailConfig.mailPWD) && !IsInputInvalid(MailConfig.mailReceiver);

    public static string Body(string name, string addr, string content) =>
        "Name: " + name + "\nEmail: " + addr + "\n\nFeedback\n\n" + content;

    /// <summary>Composes the mail and starts sending it; the caller returns at once.</summary>
    public void SendFeedbackMail(string name, string addr, string content, string attachmentPath)
    {
        if (!IsMailConfValid())
        {
            Log.e("MailConfig info missing.");
            return;
        }

        MimeMessage message;
        try
        {
            message = Compose(name, addr, content, attachmentPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ParseException)
        {
            Log.e("Mail Error: " + error.Message);
            return;
        }

        var cancel = m_Cancel.Token;
        BackgroundWork.Run(async () =>
        {
            Exception? failure = null;
            try
            {
                using var client = GetSmtpClient();
                await client.ConnectAsync(MailConfig.smtpHost, MailConfig.smtpPort, SecurityOptions(), cancel);
                await client.AuthenticateAsync(MailConfig.mailSender, MailConfig.mailPWD, cancel);
                await client.SendAsync(message, cancel);
                await client.DisconnectAsync(quit: true, cancel);
            }
            catch (Exception error)
            {
                failure = error;
            }

            // Posted before the work counts as done, so that a frame that waits for the work also sees the outcome.
            ThreadMgr.S.mainThread.PostAction(() => OnSendCompleted(failure));
            return failure == null;
        });
    }

    /// <summary>Stops the sends that are under way; each reports that it was cancelled.</summary>
    public void CancelSending()
    {
        m_Cancel.Cancel();
        m_Cancel = new CancellationTokenSource();
    }

    /// <summary>A client that checks the server's certificate in the standard way and uses no default credentials.</summary>
    public SmtpClient GetSmtpClient() => new() { CheckCertificateRevocation = true };

    private static MimeMessage Compose(string name, string addr, string content, string attachmentPath)
    {
        string display = "Feedback from " + Application.ProductName;
        var message = new MimeMessage { Subject = display };
        message.From.Add(new MailboxAddress(display, MailConfig.mailSender));
        message.To.Add(MailboxAddress.Parse(MailConfig.mailReceiver));
        var body = new BodyBuilder { TextBody = Body(name, addr, content) };
        if (!string.IsNullOrEmpty(attachmentPath))
            body.Attachments.Add(attachmentPath);
        message.Body = body.ToMessageBody();
        return message;
    }

    // With SSL on, the connection is encrypted from the start or upgraded before the login; never sent in the clear.
    private static SecureSocketOptions SecurityOptions() => !MailConfig.enableSSL ? SecureSocketOptions.None
        : MailConfig.smtpPort == SSL_ON_CONNECT_PORT ? SecureSocketOptions.SslOnConnect
        : SecureSocketOptions.StartTls;

    private void OnSendCompleted(Exception? failure)
    {
        if (failure is OperationCanceledException)
        {
            Log.i("Mail sending was cancelled");
            return;
        }

        if (failure != null)
        {
            Log.e("Mail Error: " + failure.Message);
            return;
        }

        Log.i("Mail sent!");
        sentCallback?.Invoke();
    }
}
