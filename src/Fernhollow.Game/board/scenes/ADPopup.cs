namespace Marrowby.Core;

/// <summary>A popup with a native ad beside it. Every few closes also ask for an interstitial.</summary>
public class ADPopup : Popup
{
    public const string CloseCountKey = "ADPopup_Close";

    const int FreeCloses = 5;

    // PENDING(AdMixViewView): const string Placement = "PopupMixView"; public AdMixViewView m_ADView = null!; (AddPopup adds the anchor under the card for every ADPopup)

    /// <summary>Bound to the close button beside the handler that closes: this one does not.</summary>
    public void OnClickClose()
    {
        // PENDING(AdMixViewView): m_ADView.HideAd();
        int closes = Preferences.GetInt(CloseCountKey);
        // PENDING(CreditRemoteConfMgr): int period = CreditRemoteConfMgr.S.globalRemoteHandler.m_Data.interPopClose; if (closes >= FreeCloses && period != 0 && closes % period == 0) AdHelper.ShowInterAD("InterFace", "Inter0");
        Preferences.SetInt(CloseCountKey, closes + 1);
    }

    // PENDING(AdMixViewView): Awake: m_ADView.BindAdInterface(Placement); Start: m_ADView.ShowAd(0, -(int)m_ADView.Owner.AnchoredPosition.Y, 0); OnDestroy: m_ADView.HideAd();
}
