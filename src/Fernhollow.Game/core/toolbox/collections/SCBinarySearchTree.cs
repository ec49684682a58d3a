namespace Kavrin;

/// <summary>A search tree that never balances itself. Elements of equal score stay in the order they were inserted.</summary>
public partial class SCBinarySearchTree<T> where T : class, IBinarySearchTreeElement
{
    private const string NULL_ERROR = "BinarySearchTree Not Support Insert Null Object";

    protected Node? m_HeadNode;

    public delegate void DataVisitor(T data);

    /// <summary>Inserts the elements in their order. A missing array is refused, with an error logged.</summary>
    public void Insert(T[]? dataArray)
    {
        if (dataArray == null)
            Log.e(NULL_ERROR);
        else
            Array.ForEach(dataArray, Insert);
    }

    /// <summary>Inserts an element after those of equal score. A missing one is refused, with an error logged.</summary>
    public void Insert(T? data)
    {
        if (data == null)
        {
            Log.e(NULL_ERROR);
            return;
        }

        var added = new Node(data);
        var parent = m_HeadNode;
        while (parent?.ChildTowards(data) is { } child)
            parent = child;
        Hang(added, parent, parent?.SideOf(data) ?? eNodeType.kRoot);
    }

    public void Remove(T? data)
    {
        if (data == null)
            return;
        if (Find(m_HeadNode, data) is not { } node)
        {
            Console.WriteLine("Not Find DeleteNode");
            return;
        }

        Hang(node.RightChild ?? node.LeftChild, node.Parent, node.NodeType);
        if (node.RightChild != null)
            Hang(node.LeftChild, GetMinNode(node.RightChild), eNodeType.kLeft);
    }

    /// <summary>Visits the elements in ascending order.</summary>
    public void Accept(DataVisitor visitor)
    {
        for (var elements = Iterator(); elements.HasNext;)
            visitor(elements.Next!);
    }

    public Iterator<T> Iterator() => new BinarySearchTreeIterator(m_HeadNode);

    protected static Node? Find(Node? head, T? data)
    {
        if (data == null)
            return null;
        while (head != null && !head.Data.Equals(data))
            head = head.ChildTowards(data);
        return head;
    }

    protected static Node GetMinNode(Node head)
    {
        while (head.LeftChild != null)
            head = head.LeftChild;
        return head;
    }

    /// <summary>Puts a subtree, or nothing, in the place on one side of a parent.</summary>
    private void Hang(Node? node, Node? parent, eNodeType side)
    {
        node?.SetParent(parent, side);
        if (parent == null)
            m_HeadNode = node;
        else if (side == eNodeType.kLeft)
            parent.LeftChild = node;
        else
            parent.RightChild = node;
    }
}
