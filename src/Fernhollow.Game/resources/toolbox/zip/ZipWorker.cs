/*
 * Runs one extraction on a background task while its owner polls hasEnded, calling ReportProgress
 * until then and ReportEnd once after. The callbacks run on the thread that calls these methods.
 */
namespace Kavrin;

/// <summary>Unpacks one archive in the background, and reports on it when the main thread asks.</summary>
internal sealed class ZipWorker(
    string zipFilePath, string outDirPath, OnZipFinished? finished, OnZipError? error, OnZipProgress? progress)
{
    private readonly ZipExtractor m_Extractor = new(outDirPath);
    private Task<string?>? m_Work;

    public bool hasEnded => m_Work is { IsCompleted: true };

    public void Start() => m_Work = BackgroundWork.Run(Extract);

    public void ReportProgress() => progress?.Invoke(zipFilePath, outDirPath, m_Extractor.progress);

    public void ReportEnd()
    {
        // Needs hasEnded first: m_Work is null before Start, and Result would block on a running
        // task. Extract turns exceptions into a message, so Result does not rethrow them.
        if (m_Work!.Result is { } message)
        {
            error?.Invoke(zipFilePath, outDirPath, message);
            return;
        }
        ReportProgress();
        finished?.Invoke(zipFilePath, outDirPath);
    }

    /// <summary>Returns what went wrong, or null.</summary>
    private string? Extract()
    {
        try
        {
            m_Extractor.Extract(File.OpenRead(zipFilePath));
            return null;
        }
        catch (Exception failure)
        {
            Log.e(failure);
            return failure.Message;
        }
    }
}
