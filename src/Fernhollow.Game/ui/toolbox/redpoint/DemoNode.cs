/*
 * Ties a row of the demonstration to a node: the buttons write to the node's count, and the node's
 * change event brings the resulting count back to the label.
 */
namespace Pontil.Demo;

/// <summary>Shows the count of one node; a leaf also gets buttons that change it.</summary>
public sealed class DemoNode : Behaviour
{
    public Text m_Number = null!;
    public Button m_AddButton = null!;
    public Button m_RemoveButton = null!;

    private RedPointNode? m_Node;

    public void Bind(RedPointNode node)
    {
        // Lets go of the earlier node first, or its changes would still redraw this row.
        Unbind();
        m_Node = node;
        node.OnNumChange += ShowNumber;
        m_AddButton.Owner.SetActive(node.IsEnd);
        m_RemoveButton.Owner.SetActive(node.IsEnd);
        ShowNumber();
    }

    protected override void Awake()
    {
        m_AddButton.Clicked.Add(() => m_Node?.PointNum += 1);
        m_RemoveButton.Clicked.Add(() => m_Node?.PointNum -= 1);
    }

    protected override void OnDestroy() => Unbind();

    private void Unbind() => m_Node?.OnNumChange -= ShowNumber;

    private void ShowNumber() => m_Number.Value = $"{m_Node?.PointNum}";
}
