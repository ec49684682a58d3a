/*
 * Presents a wheel prize and also holds the payment rule for it. WheelPanel calls the static
 * GetReward as the spin starts, then opens this panel with the row's id once the wheel has
 * stopped. Opening or closing the panel therefore pays nothing, and a payment added here would be
 * a second one.
 */
namespace Torvane.Game;

/// <summary>Shows the cell that the wheel stopped on, which the spin has paid already.</summary>
public sealed partial class WheelRewardPanel : AbstractPanel
{
    [Wired] private Button m_TimeClose = null!;
    [Wired] private Button m_BtnGet = null!;
    [Wired] private Image m_ImgIcon = null!;
    [Wired] private Text m_TxtNum = null!;
    [Wired] private AdMixViewView m_ADView = null!;
    [Wired] private ParticleEmitter m_Burst = null!;

    private Action? onClickBtnGet;
    private ResLoader? m_Loader;
    private SpriteAtlas? m_Atlas;

    /// <summary>Pays one cell: 1 lives, 2 coins, 3 colour bombs; other kinds pay nothing.</summary>
    public static void GetReward(int type, int num)
    {
        switch (type)
        {
            case 1:
                PuzzleGameManager.instance.livesSystem.AddLives(num);
                break;
            case 2:
                PuzzleGameManager.instance.coinsSystem.BuyCoins(num);
                break;
            case 3:
                OwnedBoosters.Add(BoosterType.ColorBomb, num);
                break;
        }
    }

    /// <summary>
    /// Goes through the field that OnUIInit sets; before that, a call does nothing.
    /// </summary>
    public void OnClickBtnGet() => onClickBtnGet?.Invoke();

    protected override void OnUIInit()
    {
        m_Loader = ResLoader.Allocate(nameof(WheelRewardPanel));
        m_TimeClose.Clicked.Add(CloseSelfPanel);
        // Collecting only logs the event and closes; the close button closes without logging.
        onClickBtnGet = () =>
        {
            DataAnalysisMgr.S.CustomEvent(DefineDot.WHEEL_GETREWARD);
            CloseSelfPanel();
        };
        m_BtnGet.Clicked.Add(OnClickBtnGet);
        m_ADView.BindAdInterface(Define.AD_PLACEMENT_MIXVIEW_WHEEL_REWARD);
    }

    protected override void OnOpen()
    {
    }

    protected override void OnPanelOpen(params object[] args)
    {
        // Without a leading int, or with an id the table lacks, the panel keeps its earlier
        // contents and starts no ad, burst or sound.
        if (args is not [int id, ..] || TDWheelTable.GetData(id) is not { } row)
            return;

        // The atlas is kept after the first successful load; a load that gave null is tried again
        // at the next opening.
        m_Atlas ??= m_Loader?.LoadSync(WheelNode.ATLAS) as SpriteAtlas;
        if (m_Atlas?.Find(WheelNode.SpriteName(row)) is { } icon)
        {
            m_ImgIcon.Sprite = icon;
            m_Burst.Sprites = [icon];
        }

        m_TxtNum.Value = "x" + row.num;
        m_ADView.ShowAdAtAnchor();
        m_Burst.Play();
        AudioMgr.S.PlaySound(FeatureSounds.PRIZE);
    }

    protected override void OnClose() => m_ADView.HideAd();

    protected override void BeforDestroy()
    {
        base.BeforDestroy();
        // The loader releases its resources before it goes back to the cache, and clearing the
        // field keeps a repeated call from recycling it twice.
        m_Loader?.ReleaseAllRes();
        m_Loader?.Recycle2Cache();
        m_Loader = null;
    }
}
