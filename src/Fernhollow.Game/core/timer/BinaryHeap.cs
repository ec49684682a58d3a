/*
 * Keeps a binary tree in an array: the children of slot i are slots 2i and 2i + 1, and slot 0
 * stays empty. No child beats its parent by sortScore, so the top is the least or greatest score,
 * depending on the sort mode. Inserting appends and moves the element up; removing fills the gap
 * with the last element and moves that up or down. A caller that changes the score of an element
 * in the heap must then call RebuildAtIndex with its heapIndex, since the heap does not notice by
 * itself.
 */
namespace Kavrin;

/// <summary>A priority queue whose elements know their slot (from 1), so that any can be moved or removed.</summary>
public sealed class BinaryHeap<T> where T : class, IBinaryHeapElement
{
    private const float GROWTH_FACTOR = 1.6f;
    private const int MIN_GROWTH = 4;
    private const int CLEARED_SLOTS = 10;
    private const int MAX_SLOTS = 1 << 30;
    private const string NULL_ERROR = "BinaryHeap Not Support Insert Null Object";

    private T[] m_Array;
    private int m_LastChildIndex;
    private eBinaryHeapSortMode m_SortMode;

    public BinaryHeap(int minSize, eBinaryHeapSortMode sortMode)
    {
        m_Array = new T[minSize];
        m_SortMode = sortMode;
    }

    public BinaryHeap(T[] dataArray, eBinaryHeapSortMode sortMode) : this(dataArray.Length + 1, sortMode) =>
        Insert(dataArray, eBinaryHeapBuildMode.kN);

    public bool HasValue() => m_LastChildIndex > 0;

    public int Count => m_LastChildIndex;

    public T? Top() => GetElement(1);

    public T? GetElement(int index) => Holds(index) ? m_Array[index] : null;

    /// <summary>
    /// Null when the heap is empty. The element popped keeps its old heapIndex, which no longer
    /// names its slot.
    /// </summary>
    public T? Pop()
    {
        var top = Top();
        RemoveAt(1);
        return top;
    }

    public void Clear()
    {
        m_Array = new T[CLEARED_SLOTS];
        m_LastChildIndex = 0;
    }

    public void Insert(T element)
    {
        if (Append(element))
            PercolateUp(m_LastChildIndex);
    }

    public void Insert(T[] dataArray, eBinaryHeapBuildMode buildMode)
    {
        if (dataArray == null)
        {
            Log.e(NULL_ERROR);
            return;
        }

        // One more than the elements, for the empty slot 0: 3 held and 5 new need 9 slots.
        var needed = m_LastChildIndex + dataArray.Length + 1;
        if (needed >= m_Array.Length && !Resize(needed))
            return;

        if (buildMode == eBinaryHeapBuildMode.kNLog)
        {
            Array.ForEach(dataArray, Insert);
            return;
        }
        // Appending everything first and ordering once takes linear time, where moving each
        // element up can take n log n.
        foreach (var element in dataArray)
            Append(element);
        RestoreOrder();
    }

    /// <summary>
    /// Reorders the heap for the other mode; only the top is then sure to be in its place, not the
    /// whole array in sequence.
    /// </summary>
    public void Sort(eBinaryHeapSortMode sortMode)
    {
        if (m_SortMode == sortMode)
            return;
        m_SortMode = sortMode;
        RestoreOrder();
    }

    /// <summary>Moves the element in a slot to where its score now belongs.</summary>
    public void RebuildAtIndex(int index)
    {
        if (!Holds(index))
            return;
        if (index > 1 && Beats(m_Array[index], m_Array[index / 2]))
            PercolateUp(index);
        else
            PercolateDown(index);
    }

    public void RemoveAt(int index)
    {
        if (!Holds(index))
            return;
        // The last element may come from another branch and beat its new parent. With scores 1,
        // 10, 2, 11, 12, 3 in kMin mode, removing slot 4 puts 3 under 10, so it must move up.
        m_Array[index] = m_Array[m_LastChildIndex];
        m_Array[m_LastChildIndex--] = null!;
        // Does nothing if the last slot was the one removed, as the count has already dropped
        // below it.
        RebuildAtIndex(index);
    }

    private bool Holds(int index) => index >= 1 && index <= m_LastChildIndex;

    private bool Beats(T a, T b) =>
        m_SortMode == eBinaryHeapSortMode.kMin ? a.sortScore < b.sortScore : a.sortScore > b.sortScore;

    /// <summary>Puts an element after the last one; a missing element, or one that would outgrow the limit, is refused.</summary>
    private bool Append(T element)
    {
        if (element == null)
        {
            Log.e(NULL_ERROR);
            return false;
        }
        // The larger step wins: 4 slots grow to 8 by the minimum, 10 grow to 16 by the factor.
        if (m_LastChildIndex + 1 >= m_Array.Length
            && !Resize(Math.Max(m_Array.Length + MIN_GROWTH, (int)MathF.Round(m_Array.Length * GROWTH_FACTOR))))
            return false;
        Place(element, ++m_LastChildIndex);
        return true;
    }

    private bool Resize(int slots)
    {
        if (slots > MAX_SLOTS)
        {
            Log.e($"A heap holds at most {MAX_SLOTS} slots.");
            return false;
        }
        Array.Resize(ref m_Array, slots);
        return true;
    }

    private void RestoreOrder()
    {
        // Starts at the last slot that has a child and goes backwards, because PercolateDown needs
        // both subtrees in order already.
        for (var i = m_LastChildIndex / 2; i >= 1; i--)
            PercolateDown(i);
    }

    private void PercolateUp(int index)
    {
        var element = m_Array[index];
        for (; index > 1 && Beats(element, m_Array[index / 2]); index /= 2)
            Place(m_Array[index / 2], index);
        Place(element, index);
    }

    private void PercolateDown(int index)
    {
        var element = m_Array[index];
        while (index * 2 <= m_LastChildIndex)
        {
            var child = index * 2;
            // The better of the two children must rise, or it would end up below its sibling.
            if (child < m_LastChildIndex && Beats(m_Array[child + 1], m_Array[child]))
                child++;
            if (!Beats(m_Array[child], element))
                break;
            Place(m_Array[child], index);
            index = child;
        }
        Place(element, index);
    }

    /// <summary>
    /// Writes slot and heapIndex together, so that elements can be found by their own index after
    /// each move.
    /// </summary>
    private void Place(T element, int index)
    {
        m_Array[index] = element;
        element.heapIndex = index;
    }
}
