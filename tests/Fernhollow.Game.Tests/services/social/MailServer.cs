/*
 * Receives the game's mail over real SMTP, so that tests can read what was sent. The constructor
 * picks a port and starts the server, Connect writes the matching settings into the game's
 * MailConfig, and Store puts each accepted message into Received. Login admits the one account,
 * and Dispose stops the server.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Fernhollow.Game.Tests;

/// <summary>A real SMTP server on a free loopback port, without encryption. It logs in one account and keeps the mail.</summary>
internal sealed class MailServer : IDisposable
{
    public const string Account = "feedback@fernhollow.test";
    public const string Password = "pine-cone-42";

    private readonly CancellationTokenSource m_Stop = new();
    private readonly Task m_Running;

    public MailServer()
    {
        // Port 0 makes the system choose a free port. The probe must be stopped before the server
        // can listen on it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();

        var options = new SmtpServerOptionsBuilder()
            .ServerName("localhost")
            .Endpoint(endpoint => endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, Port))
                .AllowUnsecureAuthentication(true).AuthenticationRequired(true))
            .Build();
        var services = new SmtpServer.ComponentModel.ServiceProvider();
        services.Add(new Store(Received));
        services.Add(new Login());
        m_Running = new SmtpServer.SmtpServer(options, services).StartAsync(m_Stop.Token);
    }

    public int Port { get; }

    /// <summary>
    /// A concurrent queue, since the server adds mail on its own threads while a test reads.
    /// </summary>
    public ConcurrentQueue<MimeMessage> Received { get; } = new();

    /// <summary>Points the mail settings of the running game here.</summary>
    public void Connect(string password = Password)
    {
        var config = MailConfig.S!;
        config.m_MailSender = Account;
        config.m_MailPWD = password;
        config.m_MailReceiver = "team@fernhollow.test";
        config.m_EnableSSL = false;
        config.m_SmtpPort = Port;
        config.m_MailClient = MailClientType.CUSTOM;
        config.m_CustomSmtp = "127.0.0.1";
    }

    public void Dispose()
    {
        m_Stop.Cancel();
        try
        {
            // Waits for the server to end, at most five seconds. A cancelled or failed task makes
            // Wait throw an AggregateException, which must not fail the test at its end.
            m_Running.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }
    }

    private sealed class Store(ConcurrentQueue<MimeMessage> received) : MessageStore
    {
        public override async Task<SmtpResponse> SaveAsync(ISessionContext context, IMessageTransaction transaction,
            ReadOnlySequence<byte> buffer, CancellationToken cancellationToken)
        {
            using var stream = new MemoryStream(buffer.ToArray());
            received.Enqueue(await MimeMessage.LoadAsync(stream, cancellationToken));
            return SmtpResponse.Ok;
        }
    }

    private sealed class Login : UserAuthenticator
    {
        public override Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken token) =>
            Task.FromResult(user == Account && password == Password);
    }
}
