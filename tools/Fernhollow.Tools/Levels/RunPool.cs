using System.Diagnostics;
using System.Reflection;

namespace Fernhollow.Tools;

/// <summary>
/// Plays runs on every core. The game keeps its state in statics, so each worker is a copy of this tool in a process of its
/// own: it reads one run a line and answers with one outcome a line.
/// </summary>
internal sealed class RunPool(int workers, string? levels, TextWriter progress)
{
    public const string WorkerFlag = "--worker";
    private const string Failed = "failed";
    private static readonly TimeSpan ProgressEvery = TimeSpan.FromSeconds(1);

    /// <summary>The runs that threw or hung, each with what went wrong.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>Plays the runs and returns their outcomes, in no particular order.</summary>
    public List<RunOutcome> Play(IReadOnlyList<LevelRun> runs)
    {
        List<RunOutcome> outcomes = [];
        var queue = new Queue<LevelRun>(runs);
        var clock = Stopwatch.StartNew();
        var done = 0;
        var shown = TimeSpan.Zero;
        var gate = new Lock();

        void Report(string line)
        {
            lock (gate)
            {
                if (line.StartsWith(Failed, StringComparison.Ordinal))
                {
                    Failures.Add(line[(Failed.Length + 1)..].Replace('\u001f', '\n'));
                    progress.WriteLine($"\r{Failures[^1]}");
                }
                else
                    outcomes.Add(RunOutcome.Parse(line));
                done++;
                if (clock.Elapsed - shown < ProgressEvery && done < runs.Count)
                    return;
                shown = clock.Elapsed;
                var left = TimeSpan.FromSeconds(clock.Elapsed.TotalSeconds / done * (runs.Count - done));
                progress.Write($"\r{done}/{runs.Count} runs, {Failures.Count} failed, about {left:h\\:mm\\:ss} left ");
            }
        }

        LevelRun? Next()
        {
            lock (gate)
                return queue.TryDequeue(out var run) ? run : null;
        }

        var threads = Enumerable.Range(0, Math.Clamp(workers, 1, Math.Max(runs.Count, 1)))
            .Select(_ => new Thread(() => Work(Next, Report)) { IsBackground = true })
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        if (runs.Count > 0)
            progress.WriteLine();
        return outcomes;
    }

    /// <summary>What a worker process does: plays the runs that come in until its input ends.</summary>
    public static void Serve(string? levels, TextReader input, TextWriter output)
    {
        while (input.ReadLine() is { } line)
        {
            var run = LevelRun.Parse(line);
            try
            {
                output.WriteLine(run.Play(levels).ToLine());
            }
            catch (Exception error)
            {
                // One line an answer, whatever the message holds.
                output.WriteLine($"{Failed} level {run.Number}, seed {run.Seed}, {run.Tapper}: {error.Message}"
                    .ReplaceLineEndings("\u001f"));
            }

            output.Flush();
        }
    }

    private void Work(Func<LevelRun?> next, Action<string> report)
    {
        Process? worker = null;
        try
        {
            while (next() is { } run)
            {
                worker ??= Start();
                worker.StandardInput.WriteLine(run.ToLine());
                worker.StandardInput.Flush();
                if (worker.StandardOutput.ReadLine() is { } answer)
                    report(answer);
                else
                {
                    // The run took its worker down with it; the next run gets a new one.
                    report($"{Failed} level {run.Number}, seed {run.Seed}, {run.Tapper}: the worker died");
                    worker.Dispose();
                    worker = null;
                }
            }

            worker?.StandardInput.Close();
            worker?.WaitForExit();
        }
        finally
        {
            worker?.Dispose();
        }
    }

    private Process Start()
    {
        var worker = Process.Start(WorkerStart()) ?? throw new ToolException("A worker did not start.");
        worker.ErrorDataReceived += (_, _) => { };
        worker.BeginErrorReadLine();
        return worker;
    }

    private ProcessStartInfo WorkerStart()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Under "dotnet Tool.dll" the process is the host, which needs to be told the tool again.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var word in (string[])["levels", WorkerFlag])
            start.ArgumentList.Add(word);
        if (levels is not null)
        {
            start.ArgumentList.Add("--levels");
            start.ArgumentList.Add(Path.GetFullPath(levels));
        }

        return start;
    }
}
