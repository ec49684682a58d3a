namespace Torvane.Game;

/// <summary>
/// A reel's strip of cells that wraps without end. However far its content has moved, each shown cell stands within half
/// a turn of the window's centre, so the strip never runs out. The cell at the centre is the one whose index times the
/// cell height the content has moved by, a whole number of turns aside.
/// </summary>
public sealed class ReelLoop : Behaviour
{
    /// <summary>The moving strip; its shown children are the cells, in reel order.</summary>
    public SceneObject Content = null!;

    public float CellHeight = 220;

    private readonly List<SceneObject> m_Cells = [];

    /// <summary>The content's position at which cell <paramref name="index"/> stands at the centre.</summary>
    public float PositionOf(int index) => index * CellHeight;

    /// <summary>The index of the cell that stands nearest the centre.</summary>
    public int CenterIndex
    {
        get
        {
            Collect();
            return m_Cells.Count == 0 ? -1 : (int)Scalar.Repeat(MathF.Round(Content.AnchoredPosition.Y / CellHeight), m_Cells.Count);
        }
    }

    /// <summary>Puts the cells in place at once, for a strip that has just been filled.</summary>
    public void Initialize() => Wrap();

    protected override void LateUpdate() => Wrap();

    private void Wrap()
    {
        Collect();
        float turn = m_Cells.Count * CellHeight;
        float moved = Content.AnchoredPosition.Y;
        for (int i = 0; i < m_Cells.Count; i++)
        {
            float fromCentre = Scalar.Repeat(moved - i * CellHeight + turn / 2, turn) - turn / 2;
            m_Cells[i].AnchoredPosition = new Vector2(0, fromCentre - moved);
        }
    }

    private void Collect()
    {
        m_Cells.Clear();
        foreach (var cell in Content.Children)
        {
            if (cell.ActiveSelf)
                m_Cells.Add(cell);
        }
    }
}
