namespace Torvane.Game;

/// <summary>One reel of the slot machine. It lands on the picture of the prize that the spin pays.</summary>
public sealed class SlotWheel : Behaviour
{
    /// <summary>Whole turns that a reel makes before it settles.</summary>
    private const int TURNS = 5;

    private const float START_DELAY = 0.2f;
    private const float SPIN_SECONDS = 2;

    public ReelLoop m_Scroll = null!;

    private readonly List<SlotNode> m_Nodes = [];

    /// <summary>The prize kind that each shown cell pictures, in reel order.</summary>
    private readonly List<int> m_Rewards = [];

    private SlotPanel? m_HoldingPanel;
    private int m_Index;
    private TDSlot? m_Conf;
    /// <summary>Every reel opens on its second cell, so the three show the same picture until the first spin.</summary>
    private int m_LastTarget = 1;
    private int m_Delta;

    /// <summary>The shown cell that the reel stands on, or will once it stops.</summary>
    public int lastTarget => m_LastTarget;

    /// <summary>The prize kind that the reel stands on, or will once it stops; -1 for an empty reel.</summary>
    public int ShownType => m_LastTarget < m_Rewards.Count ? m_Rewards[m_LastTarget] : -1;

    public void Init(SlotPanel panel, int index, TDSlot conf, SlotNode baseNode)
    {
        m_HoldingPanel = panel;
        m_Index = index;
        m_Conf = conf;
        GetRandomSlot(panel, baseNode);
        m_Scroll.Content.AnchoredPosition = m_Scroll.Content.AnchoredPosition with { Y = m_Scroll.PositionOf(m_LastTarget) };
        m_Scroll.Initialize();
    }

    /// <summary>Aims the reel at the prize's picture, or at any cell for no prize.</summary>
    public void SetReward(int index)
    {
        m_Delta = 0;
        if (m_Rewards.Count == 0)
            return;

        int target = index == SlotMachineMgr.NO_PRIZE
            ? RandomHelper.Range(0, m_Rewards.Count)
            : m_Rewards.IndexOf(TDSlotItemsTable.GetData(index)?.type ?? -1);
        if (target < 0)
        {
            Log.e($"Reel {m_Index} of slot set-up {m_Conf?.id} has no picture of prize {index}.");
            target = m_LastTarget;
        }

        Aim(target);
    }

    /// <summary>Turns the reel onto its aim, and tells the panel when it has stopped.</summary>
    public void StartSpin()
    {
        var content = m_Scroll.Content;
        // Whole turns and then exactly the cells to the aim: one cell more would stop every reel on the picture after
        // the one that the spin pays.
        float distance = (m_Delta - TURNS * m_Rewards.Count) * m_Scroll.CellHeight;
        content.TweenAnchoredY(content.AnchoredPosition.Y + distance, SPIN_SECONDS)
            .WithDelay(START_DELAY)
            .WithEase(Ease.OutBounce)
            .OnComplete(() =>
            {
                AudioMgr.S.PlaySound(FeatureSounds.CLUNK);
                m_HoldingPanel?.CheckReward();
            });
        m_Delta = 0;
    }

    private void Aim(int target)
    {
        m_Delta += target - m_LastTarget;
        m_LastTarget = target;
    }

    /// <summary>Gives the reel a cell for each prize of the set-up whose kind matches its place.</summary>
    private void GetRandomSlot(SlotPanel panel, SlotNode baseNode)
    {
        m_Rewards.Clear();
        var ids = m_Conf!.lstSlotItemIds;
        for (int k = 0; k < ids.Count; k++)
        {
            if (k == m_Nodes.Count)
            {
                var cell = baseNode.Owner.Clone(m_Scroll.Content);
                cell.Name = $"Node_{k}";
                cell.ResetTrans();
                m_Nodes.Add(cell.AddMissingComponent<SlotNode>());
            }

            var node = m_Nodes[k];
            bool shown = TDSlotItemsTable.GetData(ids[k]) is { } prize && prize.type == k;
            node.Owner.SetActive(shown);
            if (!shown)
                continue;

            node.SetReward(panel, TDSlotItemsTable.GetData(ids[k])!);
            m_Rewards.Add(k);
        }

        baseNode.Owner.SetActive(false);
    }
}
