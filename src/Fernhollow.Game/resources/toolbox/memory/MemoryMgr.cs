namespace Kavrin;

/// <summary>A developer's monitor: shows memory figures on screen, and on request warns of each rise above a limit.</summary>
[TMonoSingleton("[App]/MemoryMgr")]
public sealed class MemoryMgr : TMonoSingleton<MemoryMgr>
{
    private const float BYTES_PER_MEGABYTE = 1024 * 1024;

    /// <summary>The share of a limit from which its figure is watched.</summary>
    private const float WATCHED_SHARE = 0.7f;

    /// <summary>The limit of all memory, in megabytes.</summary>
    public int m_MaxMemoryUse = 170;

    /// <summary>The limit of the managed heap, in megabytes.</summary>
    public int m_MaxHeapMemoryUse = 50;

    public bool m_DisplayOnGUI = true;

    private bool m_HasWarnedOfTotal;
    private bool m_HasWarnedOfHeap;

    /// <summary>Whether all memory was near or above its limit at the last check.</summary>
    public bool isFreeMemory { get; private set; }

    /// <summary>Whether the heap was near or above its limit at the last check.</summary>
    public bool isFreeHeapMemory { get; private set; }

    public static float ByteToM(long byteCount) => byteCount / BYTES_PER_MEGABYTE;

    public void Init() => Log.i("InitMrmoryMgr");

    public void MonitorMemorySize() => MonitorMemorySize(MemoryUse.Measure());

    public void MonitorMemorySize(MemoryUse use)
    {
        isFreeMemory = ByteToM(use.Reserved) > WATCHED_SHARE * m_MaxMemoryUse;
        if (isFreeMemory && Rises(ref m_HasWarnedOfTotal, ByteToM(use.HeapSize) > m_MaxMemoryUse))
            EngineLog.Error("总内存超标告警 ！当前总内存使用量： " + ByteToM(use.Allocated) + "M");

        isFreeHeapMemory = ByteToM(use.HeapUsed) > WATCHED_SHARE * m_MaxHeapMemoryUse;
        if (isFreeHeapMemory && Rises(ref m_HasWarnedOfHeap, ByteToM(use.HeapUsed) > m_MaxHeapMemoryUse))
            EngineLog.Error("堆内存超标告警 ！当前堆内存使用量： " + ByteToM(use.HeapUsed) + "M");
    }

    protected override void Update()
    {
        if (!m_DisplayOnGUI)
            return;
        var use = MemoryUse.Measure();
        Show($"Reserved：{ByteToM(use.Reserved):F1}M, TotalAllocated:{ByteToM(use.Allocated):F1}M");
        Show($"Heap：{ByteToM(use.HeapSize):F1}M, HeadUsed:{ByteToM(use.HeapUsed):F1}M");
        Show($"ResLoader:{ResLoader.activeResLoaderCount}, Res:{ResMgr.S.totalResCount}, AB:{AssetBundleRes.activeCount}");
    }

    private static void Show(string line) => DebugText.Line(line, Color.White);

    /// <summary>Notes whether a figure is above its limit, and tells whether it has only just got there.</summary>
    private static bool Rises(ref bool wasAbove, bool isAbove)
    {
        var rises = isAbove && !wasAbove;
        wasAbove = isAbove;
        return rises;
    }
}
