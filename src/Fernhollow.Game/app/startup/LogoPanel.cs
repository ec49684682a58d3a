/*
 * Runs one panel in two ways, chosen by the arguments of OnPanelOpen. Normally a tween feeds
 * ShowProgress from 0 to 1 and ends in OnBarFull, which closes the panel and calls the listener.
 * In short mode one random picture is shown and a timer closes the panel without calling the
 * listener. StopWaiting ends either wait, both on opening and on closing.
 */
namespace Torvane.Game;

/// <summary>
/// The splash. It is opened with an <see cref="Action"/> to call when its bar is full; with <see cref="SHORT_MODE"/> as a
/// second argument it instead covers the loading of a level with a picture.
/// </summary>
public partial class LogoPanel : AbstractPanel
{
    public const int SHORT_MODE = 2;

    private const float SHORT_MODE_SECONDS = 3;
    private const float BAR_WIDTH = 600;

    [Wired] private float m_ShowTime = 1;
    [Wired] private Image m_ImgLoad = null!;
    [Wired] private SceneObject[] m_RandomImg = [];
    [Wired] private Text m_ProgressTxt = null!;
    [Wired] private Text m_HintTxt = null!;
    [Wired] private SceneObject m_ObjectEffect = null!;
    [Wired] private SceneObject m_ObjectParent = null!;
    private Action? m_Listener;
    private int m_TimeID = Timer.NONE;

    protected override void OnPanelOpen(params object[] args)
    {
        StopWaiting();
        m_Listener = args is [Action listener, ..] ? listener : null;
        // The pattern matches only a boxed int equal to SHORT_MODE in second place; other
        // arguments give the progress bar.
        bool isShort = args is [_, SHORT_MODE, ..];
        int picture = RandomHelper.Range(0, m_RandomImg.Length);
        for (int i = 0; i < m_RandomImg.Length; i++)
        {
            m_RandomImg[i].SetActive(isShort && i == picture);
        }

        m_ObjectParent.SetActive(!isShort);
        m_HintTxt.Value = isShort ? Phrase("BigGroupsHint") : "";
        if (isShort)
        {
            m_TimeID = Timer.S.Post2Really(_ => CloseSelfPanel(), SHORT_MODE_SECONDS);
            return;
        }

        ShowProgress(0);
        m_ObjectEffect.SetActive(true);
        Tween.Value(0, 1, m_ShowTime, ShowProgress).WithTarget(this).OnComplete(OnBarFull);
    }

    protected override void OnClose() => StopWaiting();

    private void StopWaiting()
    {
        Tween.KillAll(this);
        Timer.Existing?.Cancel(m_TimeID);
        m_TimeID = Timer.NONE;
    }

    private void ShowProgress(float amount)
    {
        m_ImgLoad.FillAmount = amount;
        // The effect rides the bar's leading edge, measured from its middle: at 0.25 it stands at
        // (0.25 - 0.5) * 600 = -150 and the text reads 25%.
        m_ObjectEffect.LocalPosition = new Vector3((amount - 0.5f) * BAR_WIDTH, 0, 0);
        m_ProgressTxt.Value = $"{amount * 100:F0}%";
    }

    private void OnBarFull()
    {
        m_ObjectEffect.SetActive(false);
        CloseSelfPanel();
        // The field is emptied before the call, so a listener runs once at most, and one set by
        // reopening the panel during the call is kept.
        Interlocked.Exchange(ref m_Listener, null)?.Invoke();
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.GAME_ENTER);
    }
}
