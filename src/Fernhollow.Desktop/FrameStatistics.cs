using System.Diagnostics;

namespace Fernhollow.Desktop;

/// <summary>
/// Writes to the log, when <see cref="Variable"/> is set to 1, how long the frames take and how much memory the process holds
/// (and of it the managed heap, the rasterised art and the drawing's cache) every ten seconds of frames, and how long after
/// the start the first picture was shown. It allocates nothing between reports.
/// </summary>
internal sealed class FrameStatistics(GameWindow window)
{
    public const string Variable = "FERNHOLLOW_FRAME_STATS";

    private const int FramesPerReport = 600;
    private const double BudgetMilliseconds = 1000.0 / 60;
    private const double Megabyte = 1024 * 1024;

    private readonly double[] _work = new double[FramesPerReport];
    private readonly double[] _gaps = new double[FramesPerReport];
    private int _count;
    private long _start;
    private long _previousStart;
    private bool _hasShown;

    public static FrameStatistics? FromEnvironment(GameWindow window) =>
        Environment.GetEnvironmentVariable(Variable) == "1" ? new(window) : null;

    public void BeginFrame()
    {
        _previousStart = _start;
        _start = Stopwatch.GetTimestamp();
    }

    /// <summary>Counts the frame that began last, if it was drawn: a minimised window's frames say nothing.</summary>
    public void EndFrame(bool drew)
    {
        if (!drew)
            return;
        if (!_hasShown)
        {
            _hasShown = true;
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            EngineLog.Info($"First picture {sinceStart.TotalMilliseconds:0} ms after the start.");
            return;
        }

        _work[_count] = Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        _gaps[_count] = Stopwatch.GetElapsedTime(_previousStart, _start).TotalMilliseconds;
        if (++_count == FramesPerReport)
            Report();
    }

    private void Report()
    {
        _count = 0;
        var late = _work.Count(milliseconds => milliseconds > BudgetMilliseconds);
        Array.Sort(_work);
        Array.Sort(_gaps);
        EngineLog.Info(
            $"Frame statistics: {FramesPerReport} frames, {late} over {BudgetMilliseconds:0.0} ms; work median {Percentile(_work, 0.5):0.00} ms, "
            + $"99% {Percentile(_work, 0.99):0.00} ms, longest {_work[^1]:0.00} ms; gap 99% {Percentile(_gaps, 0.99):0.00} ms; "
            + $"resident {Environment.WorkingSet / Megabyte:0.0} MB, managed {GC.GetTotalMemory(false) / Megabyte:0.0} MB "
            + $"(heap {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:0.0} MB), art {ArtMemory.Bytes / Megabyte:0.0} MB, "
            + $"drawing cache {window.DrawingCacheBytes / Megabyte:0.0} MB.");
    }

    private static double Percentile(double[] sorted, double share) => sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
}
