namespace Kavrin;

/// <summary>A singly linked list. An empty one gives the default value for its head and its tail.</summary>
public class SCLinkedList<T> : ISCList<T>
{
    public bool IsEmpty => HeadNode == null;

    public T? HeadData => HeadNode is { } head ? head.Data : default;

    public T? TailData => TailNode is { } tail ? tail.Data : default;

    protected ListNode<T>? HeadNode { get; private set; }

    protected ListNode<T>? TailNode => Nodes().LastOrDefault();

    public void InsertHead(T data) => HeadNode = new ListNode<T>(data, HeadNode);

    public void InsertTail(T data)
    {
        if (TailNode is { } tail)
            tail.Next = new ListNode<T>(data);
        else
            InsertHead(data);
    }

    public void RemoveHead() => HeadNode = HeadNode?.Next;

    /// <summary>Removes the element at an index, or the head for a negative one. False if there is none.</summary>
    public bool RemoveAt(int index)
    {
        if (index <= 0 && !IsEmpty)
        {
            RemoveHead();
            return true;
        }
        if (Nodes().ElementAtOrDefault(index - 1) is not { Next: { } removed } before)
            return false;
        before.Next = removed.Next;
        return true;
    }

    public bool Remove(T data) => Query(data) is >= 0 and var index && RemoveAt(index);

    /// <summary>The index of the first equal element, or -1.</summary>
    public int Query(T data)
    {
        foreach (var (index, node) in Nodes().Index())
        {
            if (EqualityComparer<T>.Default.Equals(node.Data, data))
                return index;
        }
        return -1;
    }

    public void Accept(IListVisitor<T> visitor) => Accept(visitor.Visit);

    public void Accept(ListVisitorDelegate<T> visitor)
    {
        foreach (var node in Nodes())
            visitor(node.Data);
    }

    public Iterator<T> Iterator() => new LinkedListIterator(new ListNode<T>(default!, HeadNode));

    private IEnumerable<ListNode<T>> Nodes()
    {
        for (var node = HeadNode; node != null; node = node.Next)
            yield return node;
    }

    /// <summary>Stands on the node before the next element.</summary>
    private sealed class LinkedListIterator(ListNode<T> current) : Iterator<T>
    {
        public bool HasNext => current.Next != null;

        public T? Next => current.Next is { } next ? (current = next).Data : default;
    }
}
