namespace Kavrin;

/// <summary>Loads tables off the main thread. Its routines look in once a frame and call back on the main thread.</summary>
public sealed class TableMgr : TSingleton<TableMgr>
{
    private readonly List<TableReadThreadWork> m_Works = [];

    /// <summary>Whether a <see cref="ReadAll"/> is running.</summary>
    public bool isLoading { get; private set; }

    /// <summary>The finished share of the running <see cref="ReadAll"/>.</summary>
    public float tableReadProgress { get; private set; }

    /// <summary>Reads the start-up list. The callback runs whatever failed; failures are in the log.</summary>
    public IEnumerator PreReadAll(Action? onLoadFinish)
    {
        var work = CreateTableReadJobs(TableConfig.preLoadTableArray, null);
        work.Start();
        while (!work.IsDone)
            yield return null;

        onLoadFinish?.Invoke();
        yield return null;
    }

    public IEnumerator ReadAll(IEnumerable<TDTableMetaData> tables, Action? onLoadFinish)
    {
        isLoading = true;
        var work = CreateTableReadJobs(tables, null);
        work.Start();
        while (!work.IsDone)
        {
            tableReadProgress = (float)work.finishedCount / Math.Max(1, work.readMaxCount);
            yield return null;
        }

        isLoading = false;
        onLoadFinish?.Invoke();
        yield return null;
    }

    /// <summary>Reads both lists of <see cref="TableConfig"/> again, blocking the caller.</summary>
    public void ReloadAll()
    {
        var work = CreateTableReadJobs(TableConfig.preLoadTableArray, TableConfig.delayLoadTableArray);
        work.Start();
        work.Join();
    }

    /// <summary>Blocks until no worker is reading.</summary>
    public void WaitForWorkers() => m_Works.ForEach(work => work.Join());

    public TableReadThreadWork CreateTableReadJobs(IEnumerable<TDTableMetaData>? first, IEnumerable<TDTableMetaData>? second)
    {
        var work = new TableReadThreadWork();
        foreach (var table in (first ?? []).Concat(second ?? []))
            work.AddJob(table.tableName, table.onParse);
        m_Works.RemoveAll(earlier => earlier.IsDone);
        m_Works.Add(work);
        return work;
    }
}
