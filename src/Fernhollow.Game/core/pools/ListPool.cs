namespace Kavrin;

/// <summary>A pool of empty lists. A list must be recycled once only. Main thread only.</summary>
public static class ListPool<T>
{
    private static readonly Stack<List<T>> m_CacheStack = new();

    static ListPool() => Statics.OnReset(m_CacheStack.Clear);

    public static List<T> Allocate() => m_CacheStack.TryPop(out var list) ? list : [];

    public static void Recycle(List<T>? list)
    {
        if (list == null)
            return;
        list.Clear();
        m_CacheStack.Push(list);
    }
}
