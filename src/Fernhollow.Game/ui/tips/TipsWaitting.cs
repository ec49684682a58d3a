/*
 * Runs a waiting indicator from Init until it is recycled or destroyed. Init sets the dimming,
 * clears whatever an earlier use left running, then starts the ring's spin and a repeating timer
 * that replays the chase. RecycleSelf and OnDestroy both go through StopTurning, so neither timer
 * nor tweens outlive the display.
 */
namespace Torvane.Game;

/// <summary>
/// The spinner: a ring that turns while its pieces chase each other. A second argument leaves the screen undimmed.
/// </summary>
public partial class TipsWaitting : TipsBase
{
    private const float DIM_ALPHA = 0.4f;
    private const float FULL_TURN = 360;
    private const float RING_SECONDS = 2;
    private const float CHASE_INTERVAL = 2.4f;
    private const float CHASE_SECONDS = 1.3f;
    /// <summary>
    /// Piece i starts 0.1 * i seconds late, so a twelfth piece would end at 1.1 + 1.3 = 2.4
    /// seconds, just as the next round restarts them all.
    /// </summary>
    private const float CHASE_STAGGER = 0.1f;

    [Wired] private SceneObject m_TrsParent = null!;
    [Wired] private SceneObject[] m_ArrChildTrs = [];
    [Wired] private Image m_Bg = null!;
    private int m_Timers = Timer.NONE;

    public override void Init(TipsMsgPanel panel, object[] args)
    {
        base.Init(panel, args);
        // Only the number of arguments counts: a second one of any value, even false or null,
        // gives alpha 0.
        m_Bg.Color = Color.Black.WithAlpha(args.Length > 1 ? 0 : DIM_ALPHA);
        StopTurning();
        m_TrsParent.TweenSpin(FULL_TURN, RING_SECONDS);
        SetChildRot(0);
        m_Timers = Timer.S.Post2Scale(SetChildRot, CHASE_INTERVAL, Timer.FOREVER);
    }

    public override void RecycleSelf()
    {
        StopTurning();
        base.RecycleSelf();
    }

    protected override void OnDestroy() => StopTurning();

    private void SetChildRot(int count)
    {
        for (int i = 0; i < m_ArrChildTrs.Length; i++)
        {
            m_ArrChildTrs[i].KillTweens();
            m_ArrChildTrs[i].TweenRotate(FULL_TURN, CHASE_SECONDS).From(0).WithEase(Ease.InOutQuad).WithDelay(CHASE_STAGGER * i);
        }
    }

    private void StopTurning()
    {
        Timer.Existing?.Cancel(m_Timers);
        m_Timers = Timer.NONE;
        m_TrsParent.KillTweens();
        Array.ForEach(m_ArrChildTrs, child => child.KillTweens());
    }
}
