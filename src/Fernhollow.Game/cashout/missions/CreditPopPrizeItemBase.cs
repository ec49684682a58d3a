/*
 * Runs one floating coin through a cycle: hidden at scale zero, grown by Show, bobbing until
 * tapped, then shrunk by Hide. Two flags guard the cycle: m_Clicked allows one claim per Show, and
 * m_IsShowing lets Hide act once. Show resets both, so the same object can be used again.
 */
namespace Kavrin;

/// <summary>A coin that floats over the world. The first tap on it claims its reward from the server.</summary>
public class CreditPopPrizeItemBase : WorldUIBindPos
{
    public const string TEMPLATE = "Effect/CreditPopPrize";

    private const float FADE_SECONDS = 0.05f;
    private const float GROW_SECONDS = 0.5f;
    private const float SHRINK_SECONDS = 0.1f;
    private const float FLOAT_HEIGHT = 10;
    private const float FLOAT_SECONDS = 1;

    [Wired] private Button m_BtnCoin = null!;
    [Wired] private Text m_TxtGas = null!;
    private bool m_Clicked;
    private int m_Reward;
    private bool m_IsShowing;

    public void Show(int count)
    {
        (m_Reward, m_Clicked, m_IsShowing) = (count, false, true);
        m_TxtGas.Value = $"+{count}";
        Tween.KillAll(m_TxtGas);
        m_TxtGas.TweenFade(1, FADE_SECONDS);

        // Stops what an earlier Show or Hide left running, such as the endless float, before the
        // scale starts again from zero.
        Owner.KillTweens();
        Owner.LocalScale = Vector3.Zero;
        Owner.TweenScale(1, GROW_SECONDS).WithEase(Ease.OutBack).OnComplete(Float);
    }

    public void Hide()
    {
        // Without this check, a second Hide would restart the shrink.
        if (!m_IsShowing)
            return;

        m_IsShowing = false;
        Owner.KillTweens();
        Owner.TweenScale(0, SHRINK_SECONDS);
    }

    protected override void Awake()
    {
        base.Awake();
        Owner.LocalScale = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_BtnCoin.Clicked.Add(OnClickCoin);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Drops all listeners of the button, so enabling the object again leaves one OnClickCoin
        // and not two.
        m_BtnCoin.Clicked.Clear();
    }

    /// <summary>
    /// Relative to the height at the call: from Y 3 the coin swings between 3 and 13.
    /// </summary>
    private void Float() =>
        Owner.TweenLocalMoveY(Owner.LocalPosition.Y + FLOAT_HEIGHT, FLOAT_SECONDS).WithLoops(Tween.Forever, LoopMode.Yoyo);

    private void OnClickCoin()
    {
        if (m_Clicked)
            return;

        // Set before the claim goes out, because the coin can still be tapped while it shrinks.
        m_Clicked = true;
        CreditServerMgr.S.MissionSubmit(
            CreditDefine.MISSION_DAILY_POPCOIN, m_Reward, 0, 1, showDouble: false, openRewardPanel: true);
        Hide();
        DataAnalysisMgr.S.CustomEvent("PopPrizeClick", Owner.Name);
    }

    [Template(TEMPLATE)]
    private static void Build(SceneObject root)
    {
        var prize = root.Add<CreditPopPrizeItemBase>();
        root.Add<Canvas>();
        root.Add<Raycaster>();
        root.Halo(size: 190);
        prize.m_BtnCoin = root.Picture("Coin", "coin", size: 104).Owner.AsButton();
        prize.m_TxtGas = root.Label("Amount", "", Theme.Outlined, y: -66, width: 180);
    }
}
