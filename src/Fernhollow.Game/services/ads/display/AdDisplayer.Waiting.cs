/*
 * Covers the time between asking for an ad and having it, with a spinner on screen and one timer
 * that limits the wait. ShowFullAd starts the wait, and a load result, a reward or a close cancels
 * it. If the timer runs out first, the panel makes one last attempt.
 */
namespace Kavrin;

// The wait for an ad that is still loading, and the little that the panel shows meanwhile.
public sealed partial class AdDisplayer
{
    private const float SPIN_SECONDS = 5;

    public SceneObject m_LoadingRoot = null!;
    public SceneObject m_Spinner = null!;
    public Image m_MaskImg = null!;

    private int m_WaitTimer = Timer.NONE;
    private Tween? m_Spin;

    [Template("UI/Panels/Common/AdDisplayer")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<AdDisplayer>(logType: PanelEventLogType.None);
        root.Blocker("Blocker");
        panel.m_MaskImg = root.Dim("Mask");
        panel.m_LoadingRoot = root.Dim("Loading").Owner;
        var plaque = panel.m_LoadingRoot.Plaque("Plaque", 300, 300);
        panel.m_Spinner = plaque.Halo(size: 250);
        plaque.Picture("Video", "video", size: 130);
    }

    private void StartWaitAdLoading(float seconds)
    {
        // The timer id doubles as the flag for a running wait, so a second call keeps the first
        // deadline and spinner.
        if (m_WaitTimer != Timer.NONE)
            return;
        m_WaitTimer = Timer.S.Post2Really(OnWaitOver, seconds);
        m_LoadingRoot.SetActive(true);
        m_Spin = Tween.Value(0, -360, SPIN_SECONDS, degrees => m_Spinner.Rotation = degrees)
            .WithLoops(Tween.Forever).WithTarget(m_Spinner).Unscaled();
    }

    private void CancelWaitAdLoading()
    {
        if (m_WaitTimer == Timer.NONE)
            return;
        Timer.Existing?.Cancel(m_WaitTimer);
        m_WaitTimer = Timer.NONE;
        m_Spin?.Kill();
        m_LoadingRoot.SetActive(false);
    }

    private void OnWaitOver(int tick)
    {
        // Clears the timer id and the spinner before the last attempt. With mayWait false that
        // attempt either shows a ready ad or finishes the panel.
        CancelWaitAdLoading();
        ShowAD(mayWait: false);
    }
}
