using System.Runtime.InteropServices;

namespace Fernhollow.Desktop;

/// <summary>
/// Turns Ctrl+C, a polite kill and a closed terminal into an orderly quit, in which the game still saves, and ends the
/// process anyway when the game can't quit: a start or a frame that is held up never comes back to look at the signal.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>How long the loop has to answer a signal by beginning its quit; a frame takes milliseconds.</summary>
    internal static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(3);

    /// <summary>How long a quit that has begun may then take, to play out what is under way and save.</summary>
    internal static readonly TimeSpan QuitTime = TimeSpan.FromSeconds(30);

    private readonly PosixSignalRegistration[] _registrations = [];
    private readonly Action<int> _end;
    private readonly TimeSpan _answerTime;
    private readonly TimeSpan _quitTime;
    private readonly ManualResetEventSlim _quitting = new();
    private readonly ManualResetEventSlim _finished = new();
    private int _received;

    public QuitSignals() : this(Environment.Exit, AnswerTime, QuitTime)
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, OnSignal));
    }

    /// <summary>Registers no handler, for a test that hands the signals in and sees how the process would be ended.</summary>
    internal QuitSignals(Action<int> end, TimeSpan answerTime, TimeSpan quitTime)
    {
        _end = end;
        _answerTime = answerTime;
        _quitTime = quitTime;
    }

    public bool Received => Volatile.Read(ref _received) != 0;

    /// <summary>What watches the quit after the first signal, until the quit has finished or the process is ended.</summary>
    internal Task? Watchdog { get; private set; }

    /// <summary>Says that the loop has stopped running frames and the game is quitting, for whatever reason.</summary>
    public void BeginQuit() => _quitting.Set();

    /// <summary>The quit has finished: nothing ends the process any more.</summary>
    public void Dispose()
    {
        _finished.Set();
        Array.ForEach(_registrations, registration => registration.Dispose());
    }

    /// <summary>
    /// The first signal asks the loop to quit and starts the watchdog; later ones change nothing. The process then ends
    /// with the code by which a shell knows a process that the signal ended, as it would have without the handler.
    /// </summary>
    internal void Receive(PosixSignal signal)
    {
        if (Interlocked.Exchange(ref _received, 1) != 0)
            return;
        var code = 128 + Number(signal);
        Watchdog = Task.Factory.StartNew(() => Watch(code), TaskCreationOptions.LongRunning);
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        Receive(context.Signal);
    }

    private void Watch(int code)
    {
        if (_quitting.Wait(_answerTime) && _finished.Wait(_quitTime))
            return;
        // Every save is whole on disk at every moment, and the lock goes with the process, so ending it here loses only
        // what changed since the last save, as a kill would.
        EngineLog.Warning($"The game did not quit in time after a signal, and is ended with exit code {code}.");
        _end(code);
    }

    /// <summary>The signal's number, which is the same on Linux and macOS for these three.</summary>
    private static int Number(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        PosixSignal.SIGTERM => 15,
        _ => throw new ArgumentOutOfRangeException(nameof(signal), signal, "Only the quitting signals are handled."),
    };
}
