namespace Pontil;

/// <summary>A node of a badge tree: leaves take counts from outside, and every other node sums its children.</summary>
public sealed class RedPointNode
{
    private List<RedPointNode>? m_ChildNode;
    private int m_PointNum;

    /// <summary>Raised by every write to a leaf, and on a branch when its sum changes.</summary>
    public event RedPointSystem.OnRedNumChange? OnNumChange;

    public RedPointNode? parent { get; private set; }

    public bool IsRoot => parent is null;

    public bool IsEnd => m_ChildNode is not { Count: > 0 };

    /// <summary>The count, never below 0. Writes to a branch are ignored.</summary>
    public int PointNum
    {
        get => m_PointNum;
        set
        {
            if (!IsEnd)
                return;
            m_PointNum = Math.Max(value, 0);
            NotifyPointNumChange();
            parent?.ChangeNum();
        }
    }

    /// <summary>Hangs a node below this one; its count is taken in at the next write below.</summary>
    public void AddNode(RedPointNode child)
    {
        child.parent = this;
        (m_ChildNode ??= []).Add(child);
    }

    public void NotifyPointNumChange() => OnNumChange?.Invoke();

    private void ChangeNum()
    {
        var sum = m_ChildNode?.Sum(child => child.m_PointNum) ?? 0;
        if (sum != m_PointNum)
        {
            m_PointNum = sum;
            NotifyPointNumChange();
        }

        parent?.ChangeNum();
    }
}
