namespace Torvane.Game;

/// <summary>
/// Shows coins and pays them when it closes, by any of its ways out. Opened with an amount, or with the
/// <see cref="OnlineRewardParms"/> of a reward granted by the server. Several can be open at once, each with its own amount.
/// </summary>
public sealed partial class RewardCoinPanel : AbstractMixViewPanel
{
    [Wired] private Text m_TxtNum = null!;
    [Wired] private Button m_BtnOk = null!;
    [Wired] private Button m_BtnClose = null!;
    [Wired] private ParticleEmitter m_Burst = null!;

    /// <summary>Null once paid: a second click while the popup closes pays nothing.</summary>
    private int? m_Amount;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        PayAndClose();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    // The coins are the whole message: no mix view is bound here.
    protected override void OnUIInit()
    {
        m_BtnOk.Clicked.Add(PayAndClose);
        m_BtnClose.Clicked.Add(PayAndClose);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        int? amount = args switch
        {
            [int sum, ..] => sum,
            [OnlineRewardParms parms, ..] => parms.rewardSum,
            _ => null,
        };
        if (amount is not { } coins)
            return;

        m_Amount = coins;
        m_TxtNum.Value = $"x{coins}";
        m_Burst.Play();
        AudioMgr.S.PlaySound(FeatureSounds.PRIZE);
    }

    private void PayAndClose()
    {
        if (m_Amount is { } coins)
        {
            m_Amount = null;
            PlayerInfoMgr.data.AddCoinCount(coins);
            AudioMgr.S.PlaySound(FeatureSounds.COLLECT);
        }

        CloseSelfPanel();
    }
}
