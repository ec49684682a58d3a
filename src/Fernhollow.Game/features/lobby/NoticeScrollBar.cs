/*
 * Runs a loop of timers and one tween over a single text. The fetch event or UpdateUI stores the
 * notices and arms a short delay; ShowNext then slides one notice across, and Pause hides the bar
 * and arms the next ShowNext. The loop ends when ShowNext finds no notices, or when the bar is
 * destroyed.
 */
namespace Torvane.Game;

/// <summary>Scrolls the remote notices through a bar from right to left, one at a time. Nothing in the game starts it.</summary>
public sealed class NoticeScrollBar : Component
{
    const float StartX = 580;
    const float FetchSeconds = 5;
    const int FetchTries = 3;
    const float SecondsPerCharacter = 0.2f;
    const float ShortestScroll = 10;
    const float PauseSeconds = 30;

    SceneObject m_ScrollBarRoot = null!;
    Text m_ScrollBarText = null!;
    string[] m_ScrollNoticeStr = [];
    int m_CurNoticeIndex;
    int m_NoticeFetchTimeId;
    int m_NoticeScrollTimeId;
    AbstractPanel? m_ParentPanel;

    public static NoticeScrollBar AddTo(SceneObject parent, float y)
    {
        var holder = parent.Node("NoticeBar", y: y);
        var plate = holder.Plate("Bar", "ui/bar", width: 700, height: 54).Owner.Hidden();
        var window = plate.Node("Window", width: 660, height: 54);
        window.Add<Mask>();
        var text = window.Label("Text", "", Theme.Light.Sized(30).Left, x: StartX);
        text.ShrinkToFit = false;
        // With the pivot on the left edge, the text grows rightwards from its position, so a
        // notice of any length starts at StartX, beyond the window's half-width of 330.
        text.Owner.Pivot = new Vector2(0, 0.5f);
        return holder.Add(new NoticeScrollBar { m_ScrollBarRoot = plate, m_ScrollBarText = text });
    }

    public void Init(AbstractPanel? panel)
    {
        m_ParentPanel = panel;
        if (m_ParentPanel is null)
            Owner.Listen(CreditEventID.OnCreditRemoteConfFetched_Notice, UpdateNoticeStates);
        else
            m_ParentPanel.RegisterEvent(CreditEventID.OnCreditRemoteConfFetched_Notice, UpdateNoticeStates);
    }

    public void UpdateUI() => UpdateNoticeStates((int)CreditEventID.OnCreditRemoteConfFetched_Notice);

    protected override void OnDestroy()
    {
        // Both timers call back into this bar, so they must not outlive it.
        Cancel(ref m_NoticeFetchTimeId);
        Cancel(ref m_NoticeScrollTimeId);
    }

    static void Cancel(ref int timerId)
    {
        // Ids start at 0, which this test skips, so cancelling before any timer was posted does
        // nothing.
        if (timerId > 0)
            Timer.S?.Cancel(timerId);
        timerId = Timer.NONE;
    }

    void UpdateNoticeStates(int key, params object[] args)
    {
        m_ScrollNoticeStr = CreditRemoteConfMgr.S.noticeHandler.noticeStrArr;
        if (m_ScrollNoticeStr.Length == 0)
        {
            m_ScrollBarRoot.SetActive(false);
            return;
        }

        // Drops a delay still pending from an earlier fetch, so that only the latest one leads to
        // ShowNext.
        Cancel(ref m_NoticeFetchTimeId);
        m_NoticeFetchTimeId = Timer.S.Post2Really(_ => ShowNext(), FetchSeconds, FetchTries);
    }

    void ShowNext()
    {
        if (m_ScrollNoticeStr.Length == 0)
            return;

        // The first call that has a notice ends the repeats of the fetch timer, which would
        // otherwise restart the scroll midway.
        Cancel(ref m_NoticeFetchTimeId);
        Cancel(ref m_NoticeScrollTimeId);
        // The remainder is taken here too, because a new fetch may have brought fewer notices:
        // index 4 with 3 notices shows number 1, and the next index is 2.
        string notice = m_ScrollBarText.Value = m_ScrollNoticeStr[m_CurNoticeIndex % m_ScrollNoticeStr.Length];
        m_CurNoticeIndex = (m_CurNoticeIndex + 1) % m_ScrollNoticeStr.Length;
        Rewind();
        // The end point allows one font size per character. At size 30, 40 characters travel to
        // -1200 in 10 seconds, the minimum, while 80 travel to -2400 in 16.
        m_ScrollBarText.Owner
            .TweenLocalMoveX(
                -notice.Length * m_ScrollBarText.FontSize, MathF.Max(notice.Length * SecondsPerCharacter, ShortestScroll))
            .OnStart(() => m_ScrollBarRoot.SetActive(true))
            .OnComplete(Pause);
    }

    void Pause()
    {
        Rewind();
        m_ScrollBarRoot.SetActive(false);
        m_NoticeScrollTimeId = Timer.S.Post2Really(_ => ShowNext(), PauseSeconds);
    }

    void Rewind()
    {
        var line = m_ScrollBarText.Owner;
        line.KillTweens();
        line.LocalPosition = line.LocalPosition with { X = StartX };
    }
}
