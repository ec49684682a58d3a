using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Kavrin;

/// <summary>Once started, copies the engine's log to a file and shows its latest warnings and errors on screen.</summary>
[TMonoSingleton("[Tools]/DebugLogger")]
public sealed class DebugLogger : TMonoSingleton<DebugLogger>
{
    private const int MAX_DUMP_STACK_LINE = 6;
    private const int MAX_SCREEN_LINES = 21;

    // Messages arrive on whichever thread logged them.
    private static readonly Queue<string> m_Lines = [];
    private readonly ConcurrentQueue<string> m_WriteTxt = new();

    private bool m_Dump2Screen = true;
    private bool m_Dump2File = true;
    private string m_Outpath = "";

    static DebugLogger() => Statics.OnReset(m_Lines.Clear);

    /// <summary>Adds a line to the screen, pushing out the oldest when it is full.</summary>
    public static void SaveLog(params object?[] objs)
    {
        lock (m_Lines)
            AddLine(string.Join(", ", objs));
    }

    /// <summary>Logs the innermost callers.</summary>
    public static void DumpStack()
    {
        var lines = new StringBuilder();
        foreach (var frame in new StackTrace(fNeedFileInfo: true).GetFrames().Take(1..MAX_DUMP_STACK_LINE))
            lines.AppendFormat("{0}: {1}() :[{2}]\n", frame.GetFileName(), frame.GetMethod()?.Name, frame.GetFileLineNumber());
        if (lines.Length == 0)
            return;
        Log.w("********** BEGIN STACK **********");
        Log.w(lines.ToString());
        Log.w("**********  END STACK **********");
    }

    /// <summary>Starts the capture, into a new file in the given folder or else the data folder.</summary>
    public void InitDebuggerLog(string? dumpPath, bool dump2File, bool dump2Screen)
    {
        EngineLog.Logged -= HandleLog;
        Log.i("Init[DebugLogger]");
        (m_Dump2File, m_Dump2Screen) = (dump2File, dump2Screen);
        m_Outpath = (string.IsNullOrEmpty(dumpPath) ? Application.DataFolder : dumpPath) + "/outLog.txt";
        Log.i("日志记录文件：" + m_Outpath);

        if (dump2File && File.Exists(m_Outpath))
            File.Delete(m_Outpath);
        if (dump2File || dump2Screen)
            EngineLog.Logged += HandleLog;
    }

    protected override void Update()
    {
        if (m_Dump2Screen)
            ShowLines();
        if (!m_WriteTxt.IsEmpty)
            WriteCaptured();
    }

    protected override void OnDestroy() => EngineLog.Logged -= HandleLog;

    private static void ShowLines()
    {
        lock (m_Lines)
        {
            foreach (var line in m_Lines)
                DebugText.Line(line, Color.Red);
        }
    }

    private void HandleLog(LogEntry entry)
    {
        if (m_Dump2File)
            m_WriteTxt.Enqueue(entry.Message);
        if (entry.Severity == LogSeverity.Info)
            return;

        // A message and its stack stay together, whichever threads log at the same time.
        lock (m_Lines)
        {
            AddLine(entry.Exception?.Message ?? entry.Message);
            AddLine(entry.Stack ?? "");
        }
    }

    private static void AddLine(string line)
    {
        if (m_Lines.Count == MAX_SCREEN_LINES)
            m_Lines.Dequeue();
        m_Lines.Enqueue(line);
    }

    /// <summary>
    /// Adds what was captured to the file, which is only ever the game's own, as the log is: a link or a second name of
    /// someone's file at its name is set aside, and a new file starts.
    /// </summary>
    private void WriteCaptured()
    {
        using var file = new StreamWriter(
            OwnFile.OpenAtEnd(m_Outpath, kind => Log.w(OwnFile.SetAsideReturningLogLine(m_Outpath, kind))));
        while (m_WriteTxt.TryDequeue(out var line))
            file.WriteLine(line);
    }
}
