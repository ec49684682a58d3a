namespace Kavrin;

/// <summary>An interface that shows its best usable banner until it is hidden.</summary>
public sealed class AdBannerInterface : AdInterface
{
    private AdHandler? m_CurrentHandler;
    private bool m_IsBannerShow;

    /// <summary>The real time at which the banner on screen was chosen.</summary>
    public float refreshTime { get; private set; }

    public override bool ShowAd(string? rewardID)
    {
        if (m_IsBannerShow)
            return false;
        SelectAd2Show();
        return m_IsBannerShow;
    }

    public override void SyncAdPosition() => m_CurrentHandler?.SyncAdPosition();

    public override void HideAd()
    {
        if (!m_IsBannerShow)
            return;
        m_IsBannerShow = false;
        m_CurrentHandler?.HideAd();
        m_CurrentHandler = null;
    }

    public override void OnAdLoadFailed()
    {
        base.OnAdLoadFailed();
        if (!m_IsBannerShow)
            return;
        // The banner that is up must go first, or it could never be hidden again.
        HideAd();
        SelectAd2Show();
    }

    private void SelectAd2Show()
    {
        m_CurrentHandler = m_AdHandler.Find(static unit => unit.isAdReady);
        if (m_CurrentHandler is null)
            return;
        m_CurrentHandler.PreLoadAd();
        m_CurrentHandler.SyncAdPosition();
        refreshTime = Time.Real;
        m_IsBannerShow = m_CurrentHandler.ShowAd();
    }
}
