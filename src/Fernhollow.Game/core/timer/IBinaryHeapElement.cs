namespace Kavrin;

/// <summary>An element that tells a <see cref="BinaryHeap{T}"/> its priority and is told its slot.</summary>
public interface IBinaryHeapElement
{
    float sortScore { get; }

    int heapIndex { set; }

    /// <summary>Asks the heap to restore its order after this element's score changed.</summary>
    void RebuildHeap<T>(BinaryHeap<T> heap) where T : class, IBinaryHeapElement;
}
