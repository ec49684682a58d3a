/*
 * Supplies the tree's nodes and its in-order iterator. Nodes choose the side for an element, which
 * insertion and search both follow, and remember their parent and side so that removal can hang a
 * subtree in their place.
 */
namespace Kavrin;

public partial class SCBinarySearchTree<T>
{
    /// <summary>The side of its parent that a node hangs on.</summary>
    protected enum eNodeType
    {
        kLeft = 0,
        kRight = 1,
        kRoot = 2,
    }

    protected sealed class Node(T data)
    {
        public T Data => data;

        public float SortScore => data.SortScore;

        public Node? LeftChild { get; set; }

        public Node? RightChild { get; set; }

        public Node? Parent { get; private set; }

        public eNodeType NodeType { get; private set; }

        public bool IsLeaf() => LeftChild == null && RightChild == null;

        /// <summary>
        /// Sets only the upward link; the tree's Hang sets the parent's matching child link along
        /// with it.
        /// </summary>
        public void SetParent(Node? parent, eNodeType nodeType) => (Parent, NodeType) = (parent, nodeType);

        /// <summary>
        /// Equal scores go right, which keeps them in insertion order.
        /// </summary>
        public eNodeType SideOf(T element) => element.SortScore < SortScore ? eNodeType.kLeft : eNodeType.kRight;

        public Node? ChildTowards(T element) => SideOf(element) == eNodeType.kLeft ? LeftChild : RightChild;
    }

    private sealed class BinarySearchTreeIterator(Node? current) : Iterator<T>
    {
        private readonly SCStack<Node> m_Stack = new();

        public bool HasNext => current != null || !m_Stack.IsEmpty;

        public T? Next
        {
            get
            {
                // Stacks the whole left edge, so the smallest remaining node is on top. With 5
                // above 3 and 8, this stacks 5 and 3, returns 3, then 5, and goes on at 8. When
                // nothing is left, the result is null.
                for (; current != null; current = current.LeftChild)
                    m_Stack.Push(current);
                var next = m_Stack.Pop();
                current = next?.RightChild;
                return next?.Data;
            }
        }
    }
}
