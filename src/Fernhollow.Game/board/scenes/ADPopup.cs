namespace Marrowby.Core;

/// <summary>A popup with a native ad above it. Every few closes also ask for an interstitial.</summary>
public class ADPopup : Popup
{
    public const string CloseCountKey = "ADPopup_Close";

    /// <summary>Where a card lies so that it leaves room for the ad.</summary>
    protected const float CardBelowAd = -130;

    const int FreeCloses = 5;

    public AdMixViewView m_ADView = null!;

    /// <summary>Bound to the close button beside the handler that closes: this one does not.</summary>
    public void OnClickClose()
    {
        m_ADView.HideAd();
        int closes = Preferences.GetInt(CloseCountKey);
        int period = CreditRemoteConfMgr.S.globalRemoteHandler.Data.interPopClose;
        if (closes >= FreeCloses && period != 0 && closes % period == 0)
            AdHelper.S.ShowInterAD("InterFace", "Inter0");
        Preferences.SetInt(CloseCountKey, closes + 1);
    }

    protected override void Awake()
    {
        base.Awake();
        m_ADView.BindAdInterface(Define.AD_PLACEMENT_POPUP);
    }

    protected override void Start()
    {
        base.Start();
        m_ADView.ShowAdAtAnchor();
    }

    protected override void OnDestroy() => m_ADView.HideAd();
}
