/*
 * Lists the adapter's ranked friends and tracks whether there are any. Opening the panel and the
 * login event run RefreshPanel, which sets the login button, requests scores when they are stale
 * and draws the rows already known. The score event runs RefreshList alone, so a reply redraws the
 * list without starting another request.
 */
namespace Kavrin;

/// <summary>The friends' leaderboard, with a login button for a player who hasn't given publish permission.</summary>
public sealed class FBRankPanel : AbstractPanel
{
    public const string PATH = "Social/FBRankPanel";
    private const int RANK_LIMIT = 30;

    [Wired] private Button? m_LoginButton;
    [Wired] private USimpleListView m_ListView = null!;
    [Wired] private Button? m_CloseButton;
    [Wired] private SceneObject m_EmptyNote = null!;

    private List<FacebookUserInfo> m_DataArray = [];
    private bool m_IsReadyShow;
    private Action? m_ReadyShowCallback;

    /// <summary>Whether there are rows to show; the listener hears every change.</summary>
    public bool isReady2Show
    {
        get => m_IsReadyShow;
        set
        {
            if (m_IsReadyShow == value)
                return;
            m_IsReadyShow = value;
            m_ReadyShowCallback?.Invoke();
        }
    }

    /// <summary>
    /// Holds a single listener: a second call replaces the first, and null removes it. The present
    /// value isn't reported, so a caller must read isReady2Show itself.
    /// </summary>
    public void RegisterReadyShowListener(Action? listener) => m_ReadyShowCallback = listener;

    protected override void OnUIInit()
    {
        m_LoginButton?.Clicked.Add(FBHelper.S.Login);
        m_CloseButton?.Clicked.Add(CloseSelfPanel);
    }

    protected override void OnOpen()
    {
        RegisterEvent(SDKEventID.OnFBLoginEvent, (_, _) => RefreshPanel());
        RegisterEvent(SDKEventID.OnFBRefreshRankScoreEvent, (_, _) => RefreshList());
        // The renderer is set before RefreshPanel gives the list its first count, so that rows
        // have something to fill them.
        m_ListView.SetCellRenderer(OnCellRenderer);
        RefreshPanel();
    }

    private void RefreshPanel()
    {
        m_LoginButton?.Owner.SetActive(!FacebookSocialAdapter.S.isPublishLoggedIn);
        if (FacebookSocialAdapter.S.isRankDataNeedRefresh)
            FacebookSocialAdapter.S.RefreshRankScore(RANK_LIMIT);
        RefreshList();
    }

    private void RefreshList()
    {
        var ranked = FacebookSocialAdapter.S.allGamerUserInfoList;
        if (ranked.Count > 0)
        {
            // A change here calls the listener before the list has its new rows and count.
            isReady2Show = true;
            // This is the adapter's own list, not a copy; the adapter clears, refills and sorts it
            // in place.
            m_DataArray = ranked;
            m_ListView.Owner.SetActive(true);
            m_ListView.SetDataCount(m_DataArray.Count);
        }
        else
        {
            m_ListView.Owner.SetActive(false);
            isReady2Show = false;
        }

        m_EmptyNote.SetActive(ranked.Count == 0);
    }

    private void OnCellRenderer(SceneObject root, int index)
    {
        // The shared list can become shorter than the count last given to the view; a cell past
        // its end is left as it was.
        if (index < m_DataArray.Count)
            root.Get<FBRankCell>()?.SetData(m_DataArray[index], index);
    }

    [Template("UI/Panels/" + PATH)]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<FBRankPanel>();
        root.Dim();
        var card = root.Card("Background", width: 680, height: 1000).Ribbon(Phrase("FriendsRankTitle"), Theme.Neutral);
        card.Picture("Trophy", "trophy", y: 360, size: 110);
        panel.m_ListView = card.CellList<USimpleListView>("List", 600, 5, FBRankCell.ROW_HEIGHT, FBRankCell.BuildRow, y: -10);
        panel.m_EmptyNote = card.Node("EmptyNote", 560, 300, y: 40);
        panel.m_EmptyNote.Picture("Owl", "owl_think", y: 60, size: 180);
        panel.m_EmptyNote.Paragraph("Message", Phrase("FriendsRankEmpty"), width: 520, height: 100, y: -90);
        panel.m_LoginButton = card.PillButton("LoginButton", Phrase("FriendsConnect"), Theme.Go, y: -400, width: 360, icon: "share");
        panel.m_CloseButton = card.CloseButton();
    }
}
