/*
 * Sends feedback mail through the shared MailMgr to a loopback SMTP server and checks what
 * arrives, what is logged and how often the callback runs. Connect on the server comes first where
 * sending should get past the settings check. The test then calls SendFeedbackMail and steps the
 * game until the callback count or a log entry shows the outcome. Received, Errors and Log are
 * compared afterwards.
 */
namespace Fernhollow.Game.Tests;

/// <summary>Feedback mail, sent to a real SMTP server on loopback.</summary>
public sealed class MailTests : IDisposable
{
    private readonly MailServer m_Server = new();
    private readonly TestGame m_Game = TestGame.Bare();
    private int m_Sent;

    /// <summary>
    /// MailMgr is reached through its static S, so the callback is set again for each test. xUnit
    /// builds a new MailTests per test, which starts m_Sent at zero.
    /// </summary>
    public MailTests() => MailMgr.S.sentCallback = () => m_Sent++;

    public void Dispose()
    {
        // The game goes before the server, so the sender stops while its server still stands.
        m_Game.Dispose();
        m_Server.Dispose();
    }

    [Fact]
    public void FeedbackArrivesWithItsAttachmentAndEachSendCallsBackOnce()
    {
        m_Server.Connect();
        var attachment = Path.Combine(m_Game.DataFolder, "board.txt");
        File.WriteAllText(attachment, "RRB/GBY");

        MailMgr.S.SendFeedbackMail("A", "B", "C", attachment);
        MailMgr.S.SendFeedbackMail("Wren", "wren@glade.test", "The owl is lovely.", "");
        m_Game.Until(() => m_Sent == 2, timeout: 30);

        var mails = m_Server.Received.ToList();
        Assert.Equal(2, mails.Count);
        // The mails are told apart by their text, not by order of arrival.
        var first = mails.Single(mail => mail.TextBody!.Contains("Name: A"));
        Assert.Equal("Name: A\nEmail: B\n\nFeedback\n\nC", first.TextBody!.Replace("\r\n", "\n"));
        Assert.Equal("Feedback from Fernhollow", first.Subject);
        Assert.Equal(MailServer.Account, first.From.Mailboxes.Single().Address);
        Assert.Equal("board.txt", Assert.Single(first.Attachments).ContentDisposition!.FileName);
        Assert.Empty(mails.Single(mail => mail != first).Attachments);
        Assert.Equal(2, m_Game.Log.Count(entry => entry.Message == "Mail sent!"));
    }

    [Fact]
    public void ARefusedLoginIsReportedAsAFailureWithoutThePassword()
    {
        m_Server.Connect(password: "wrong-acorn");

        MailMgr.S.SendFeedbackMail("A", "B", "C", "");
        m_Game.Until(() => m_Game.Errors.Any(error => error.StartsWith("Mail Error: ")), timeout: 30);
        // Five more steps give a late callback or success entry time to appear before their
        // absence is checked.
        m_Game.Step(5);

        Assert.Equal(0, m_Sent);
        Assert.Empty(m_Server.Received);
        Assert.DoesNotContain(m_Game.Log, entry => entry.Message == "Mail sent!" || entry.Message.Contains("wrong-acorn"));
    }

    [Fact]
    public void ACancelledSendStopsAtTheCancellation()
    {
        m_Server.Connect();

        MailMgr.S.SendFeedbackMail("A", "B", "C", "");
        // Cancelled before the game steps again after the send.
        MailMgr.S.CancelSending();
        m_Game.Until(() => m_Game.Log.Any(entry => entry.Message == "Mail sending was cancelled"), timeout: 30);
        m_Game.Step(5);

        Assert.Equal(0, m_Sent);
        Assert.DoesNotContain(m_Game.Log, entry => entry.Message == "Mail sent!");
    }

    /// <summary>
    /// Each row spoils one setting, the password or the receiver, and leaves the other filled in. A
    /// receiver of blanks counts as missing.
    /// </summary>
    [Theory]
    [InlineData("", "team@fernhollow.test")]
    [InlineData(MailServer.Password, "   ")]
    public void AMissingSettingSendsNothing(string password, string receiver)
    {
        m_Server.Connect(password);
        MailConfig.S!.m_MailReceiver = receiver;

        MailMgr.S.SendFeedbackMail("A", "B", "C", "");
        m_Game.Step(10);

        Assert.Equal("MailConfig info missing.", Assert.Single(m_Game.Errors));
        Assert.Empty(m_Server.Received);
    }

    [Fact]
    public void ShippedSettingsHaveNoAccount()
    {
        // No Connect and no game step here: the error must come from the settings as they stand,
        // and within the call itself.
        MailMgr.S.SendFeedbackMail("A", "B", "C", "");

        Assert.False(MailMgr.IsMailConfValid());
        Assert.Equal("MailConfig info missing.", Assert.Single(m_Game.Errors));
    }
}
