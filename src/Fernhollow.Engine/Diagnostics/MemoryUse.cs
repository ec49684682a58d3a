namespace Fernhollow.Engine;

/// <summary>The process's memory in bytes: what it holds and what it uses, in all and on the managed heap.</summary>
public readonly record struct MemoryUse(long Reserved, long Allocated, long HeapSize, long HeapUsed)
{
    public static MemoryUse Measure()
    {
        var inAll = Environment.WorkingSet;
        var heapUsed = GC.GetTotalMemory(forceFullCollection: false);

        // The collector knows the heap's size only as of its last run.
        var heapSize = Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, heapUsed);
        return new MemoryUse(inAll, inAll - (heapSize - heapUsed), heapSize, heapUsed);
    }
}
