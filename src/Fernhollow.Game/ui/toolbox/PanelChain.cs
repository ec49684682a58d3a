/*
 * Keeps one entry per opened panel and lets only the newest be visible. Open hides the existing
 * entries, then pushes and shows its own; CloseTopPanel pops one and shows the entry beneath. An
 * entry gets its panel through a callback, so it stores the wanted visibility separately.
 */
namespace Kavrin;

/// <summary>A stack of panels opened one over another, of which only the top one shows.</summary>
public class PanelChain
{
    private readonly Stack<OpenAction> m_Stack = [];

    public AbstractPanel? rootPanel { get; set; }

    public int panelCount => m_Stack.Count;

    public void Open<T>(T uiID, AbstractPanel? masterPanel = null, params object[] args) where T : IConvertible
    {
        foreach (var covered in m_Stack)
        {
            covered.Hide();
        }

        m_Stack.Push(new OpenAction(EventSystem.ToId(uiID), masterPanel, args));
        m_Stack.Peek().Show();
    }

    public void CloseTopPanel()
    {
        if (m_Stack.TryPop(out var top))
        {
            top.Close();
        }

        if (m_Stack.TryPeek(out var uncovered))
        {
            uncovered.Show();
        }
    }

    public void CloseRootPanel() => UIMgr.S.ClosePanel(rootPanel);

    private sealed class OpenAction(int uiID, AbstractPanel? masterPanel, object[] args)
    {
        private AbstractPanel? m_Panel;
        private bool m_VisibleFlag = true;

        public void Show()
        {
            SetVisible(true);
            // An entry whose panel has arrived is only made visible again, not opened twice.
            if (m_Panel != null)
            {
                return;
            }

            if (masterPanel == null)
            {
                UIMgr.S.OpenPanel(uiID, OnPanelOpen, args);
            }
            else
            {
                UIMgr.S.OpenDependPanel(masterPanel.panelID, uiID, OnPanelOpen, args);
            }
        }

        public void Hide() => SetVisible(false);

        public void Close()
        {
            // A panel opened under a master is closed through that master by ID, mirroring Show;
            // one without a master is closed by instance.
            if (m_Panel != null && masterPanel != null)
            {
                UIMgr.S.CloseDependPanel(masterPanel.panelID, uiID);
            }
            else
            {
                UIMgr.S.ClosePanel(m_Panel);
            }
        }

        // The panel may arrive after another has already covered it.
        private void OnPanelOpen(AbstractPanel panel)
        {
            m_Panel = panel;
            SetVisible(m_VisibleFlag);
        }

        private void SetVisible(bool visible)
        {
            // Stored even while there is no panel: if B covers A before A arrives, Hide leaves
            // false here and OnPanelOpen then applies it to A.
            m_VisibleFlag = visible;
            m_Panel?.customVisibleFlag = visible;
        }
    }
}
