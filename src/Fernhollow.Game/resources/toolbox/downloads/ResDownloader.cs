/*
 * Hands waiting tasks to WWWDownloader one after another. AddDownloadTask enters a task under its
 * local path and tries to start it; when a download finishes or fails, End reports the result and
 * TryStartNextTask takes the next. m_DownloadingTask is the gate: while it is set, new tasks only
 * wait.
 */
namespace Kavrin;

/// <summary>The queue of files to download: one at a time, the newest first.</summary>
public sealed class ResDownloader : TSingleton<ResDownloader>
{
    private readonly Dictionary<string, IDownloadTask> m_AllDownloadTaskMap = [];
    private readonly List<IDownloadTask> m_WaitDownloadList = [];
    private IDownloadTask? m_DownloadingTask;

    public bool HasDownloadTask(IDownloadTask task) => m_AllDownloadTaskMap.ContainsKey(task.localResPath);

    public void AddDownloadTask(IDownloadTask task)
    {
        m_AllDownloadTaskMap[task.localResPath] = task;
        m_WaitDownloadList.Add(task);
        TryStartNextTask();
    }

    /// <summary>Forgets a task that is waiting. One that is already running goes on.</summary>
    public bool RemoveDownloadTask(IDownloadTask task)
    {
        m_WaitDownloadList.Remove(task);
        // A running task is off the waiting list but still in the map, so this returns true for it
        // too, and HasDownloadTask then answers false while the download goes on.
        return m_AllDownloadTaskMap.Remove(task.localResPath);
    }

    private void TryStartNextTask()
    {
        // Loops because a task that needs no download, or is refused, ends at once and frees the
        // place. With A, B and C waiting, C goes first.
        while (m_DownloadingTask == null && m_WaitDownloadList is [.., var task])
        {
            m_WaitDownloadList.Remove(task);
            m_DownloadingTask = task;
            if (task.needDownload && Start(task))
                task.DeleteOldResFile();
            else
                End(task, result: false);
        }
    }

    private bool Start(IDownloadTask task)
    {
        return WWWDownloader.S.AddDownloadTask(
            task.url, task.localResPath, task.fileSize, OnProgress, OnError, OnFinish, null, task.OnValidCheck, task.logError,
            task.isSizeExact);

        void OnProgress(int download, int total) => task.SetDownloadProgress(total, download);

        void OnError(string message)
        {
            Log.i("ResDownloader: Downloading Error:" + message);
            End(task, result: false);
            TryStartNextTask();
        }

        void OnFinish(string fileName, int download, int total)
        {
            End(task, result: true);
            TryStartNextTask();
        }
    }

    private void End(IDownloadTask task, bool result)
    {
        m_AllDownloadTaskMap.Remove(task.localResPath);
        // Cleared before the result is told, so that a task added from within OnDownLoadResult can
        // start at once; the next TryStartNextTask then finds the place taken.
        m_DownloadingTask = null;
        task.OnDownLoadResult(result);
    }
}
