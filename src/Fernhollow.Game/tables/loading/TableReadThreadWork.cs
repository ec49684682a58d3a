namespace Kavrin;

/// <summary>Reads and parses a queue of tables on a thread of its own. A table that fails is logged and the rest go on.</summary>
public sealed class TableReadThreadWork
{
    private readonly Queue<ReadParams> m_RequestFilePathQueue = [];
    private Thread? m_Thread;
    private volatile bool m_IsDone;
    private volatile int m_FinishedCount;

    /// <summary>Once this reads true, everything that the worker wrote is visible to the reader.</summary>
    public bool IsDone => m_IsDone;

    public int finishedCount => m_FinishedCount;

    public int readMaxCount { get; private set; }

    /// <summary>Reads and parses one table on the calling thread.</summary>
    public static void ReadSync(DTableOnParse parseRun, string tableName) => Read(new ReadParams(tableName, parseRun));

    /// <summary>Queues a table. The queue belongs to the worker once it has started.</summary>
    public void AddJob(string tableName, DTableOnParse? parseRun)
    {
        if (parseRun != null)
            m_RequestFilePathQueue.Enqueue(new ReadParams(tableName, parseRun));
    }

    public void Start()
    {
        FileMgr.S.InitStreamingAssetPath();
        m_IsDone = false;
        m_FinishedCount = 0;
        readMaxCount = m_RequestFilePathQueue.Count;
        var running = BackgroundWork.Begin();
        m_Thread = new Thread(() => Work(running)) { IsBackground = true };
        m_Thread.Start();
    }

    /// <summary>Blocks until the worker has emptied the queue.</summary>
    public void Join() => m_Thread?.Join();

    private void Work(IDisposable running)
    {
        while (m_RequestFilePathQueue.TryDequeue(out var job))
        {
            try
            {
                Read(job);
                m_FinishedCount++;
            }
            catch (Exception error)
            {
                Log.e(error.Message);
            }
        }

        m_IsDone = true;
        running.Dispose();
    }

    private static void Read(ReadParams job)
    {
        byte[]? fileData = FileMgr.S.ReadSync(TableHelper.GetTableFilePath(job.fileName));
        try
        {
            job.parseRun(fileData);
        }
        catch (Exception error)
        {
            Log.e("Parse table error TD" + job.fileName);
            Log.e(error.Message + error.StackTrace);
        }
    }

    private readonly record struct ReadParams(string fileName, DTableOnParse parseRun);
}
