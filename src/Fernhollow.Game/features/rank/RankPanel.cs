/*
 * Drives the leaderboard from two fields, the ranking chosen and the column drawn, which
 * OnCellRenderer passes to RankItem.SetData for each row. Tabs and toggles all lead to
 * ClickSelectBtn, which sets the ranking, brings the controls into line and has the list filled
 * again. CheckTime runs on opening and draws a column when the date has moved on from the recorded
 * play time. The player's own figures are read once per opening, in OnPanelOpen.
 */
using System.Globalization;

namespace Torvane.Game;

/// <summary>
/// Twenty made-up players ranked by income or by stars, beside the player's own balance and stars. Which of five prepared
/// columns it shows changes at most once a day; nothing is fetched.
/// </summary>
public sealed partial class RankPanel : AbstractAnimPopPanel
{
    private const int ROWS = 20;
    private const int FIRST_COLUMN = 1;
    private const int COLUMNS = 5;
    private const float INCOME_TAB_X = -129.4f;
    private const float GAME_TAB_X = 117.5f;
    private const float CHOSEN_TAB_Y = -50;
    private const float OTHER_TAB_Y = -43.5f;

    [Wired] private Button m_BtnClose = null!;
    [Wired] private TaskSelectBtn m_BtnIncome = null!;
    [Wired] private TaskSelectBtn m_BtnGame = null!;
    [Wired] private Toggle m_OnToggle = null!;
    [Wired] private Toggle m_OffToggle = null!;
    [Wired] private IUListView m_ListView = null!;
    [Wired] private Text m_CashText = null!;
    [Wired] private Text m_StarText = null!;

    private bool m_IsIncome = true;
    /// <summary>
    /// Held only in this object and not in the player record, so a new panel object starts at the
    /// first column until one is drawn.
    /// </summary>
    private int m_RandNum = FIRST_COLUMN;

    /// <summary>The column, 1 to 5, that the rows show.</summary>
    public int randNum => m_RandNum;

    public bool isIncome => m_IsIncome;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnClose.Clicked.Add(OnCloseWithAnim);
        // Listening to one toggle is enough: the two exclude each other, so its new value already
        // tells which ranking is wanted.
        m_OnToggle.Changed.Add(ClickSelectBtn);
        m_BtnIncome.BtnSelf.Clicked.Add(() => ClickSelectBtn(true));
        m_BtnGame.BtnSelf.Clicked.Add(() => ClickSelectBtn(false));
        m_ListView.SetCellRenderer(OnCellRenderer);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        CheckTime();
    }

    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);
        // Every opening starts with income, whichever tab was chosen last.
        ClickSelectBtn(true);
        var player = PlayerInfoMgr.data;
        // The balance is kept in hundredths: 12345 shows as 123.45.
        m_CashText.Value = (player.CashCount * 0.01).ToString("f2", CultureInfo.InvariantCulture);
        m_StarText.Value = player.StarCount.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnClose()
    {
        m_ListView.SetDataCount(0);
        base.OnClose();
        EventSystem.S.Send(EventID.LevelSceneBtnReset);
    }

    private void ClickSelectBtn(bool isIncome)
    {
        m_IsIncome = isIncome;
        // The chosen tab gets false and the other true, so the argument is the reverse of
        // "chosen".
        m_BtnIncome.SetEnable(!isIncome);
        m_BtnGame.SetEnable(isIncome);
        // Set without notice, since a Changed event from the income toggle would call this method
        // again.
        m_OnToggle.SetWithoutNotify(isIncome);
        m_OffToggle.SetWithoutNotify(!isIncome);
        m_BtnIncome.Owner.AnchoredPosition = new Vector2(INCOME_TAB_X, isIncome ? CHOSEN_TAB_Y : OTHER_TAB_Y);
        m_BtnGame.Owner.AnchoredPosition = new Vector2(GAME_TAB_X, isIncome ? OTHER_TAB_Y : CHOSEN_TAB_Y);
        // The count is the same 20 for both rankings; it is passed again so that the rows are
        // rendered with the new m_IsIncome.
        m_ListView.SetDataCount(ROWS);
    }

    private void OnCellRenderer(SceneObject root, int index) => root.Require<RankItem>().SetData(index, m_IsIncome, m_RandNum);

    /// <summary>Draws another column when this opening is the first to see a new day.</summary>
    private void CheckTime()
    {
        var player = PlayerInfoMgr.data;
        if (string.IsNullOrEmpty(player.lastPlayTime))
        {
            PlayerInfoMgr.RecordLastPlayTime();
            DrawColumn();
            return;
        }

        // The old date must be read before the next line, which replaces the recorded time.
        var before = player.lastPlayTime.GetTimeFromTimestamp().Date;
        PlayerInfoMgr.RecordLastPlayTime();
        // Calendar dates are compared, not hours: 23:59 and then 00:01 counts as a new day, while
        // 00:01 and then 23:59 does not.
        if (player.lastPlayTime!.GetTimeFromTimestamp().Date != before)
            DrawColumn();
    }

    /// <summary>
    /// The upper bound is exclusive, hence the + 1 to reach column 5. The draw may give the same
    /// column again.
    /// </summary>
    private void DrawColumn() => m_RandNum = RandomHelper.Range(FIRST_COLUMN, COLUMNS + 1);
}
