namespace Marrowby.Core;

/// <summary>A popup with a native ad beside it. Every few closes also ask for an interstitial.</summary>
public class ADPopup : Popup
{
    public const string CloseCountKey = "ADPopup_Close";

    const string Placement = "PopupMixView";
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
        m_ADView.BindAdInterface(Placement);
    }

    protected override void Start()
    {
        base.Start();
        m_ADView.ShowAdAtAnchor();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_ADView.HideAd();
    }
}
