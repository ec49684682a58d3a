namespace Kavrin;

/// <summary>An interface that shows its best native unit that has not failed. The manager never creates one.</summary>
public sealed class AdNativeInterface : AdInterface
{
    private AdHandler? m_CurrentHandler;
    private bool m_IsNativeShow;

    public override bool ShowAd(string? rewardID)
    {
        if (m_IsNativeShow)
            return false;
        SelectAd2Show();
        m_IsNativeShow = true;
        return true;
    }

    public override void HideAd()
    {
        m_IsNativeShow = false;
        m_CurrentHandler?.HideAd();
        m_CurrentHandler = null;
    }

    private void SelectAd2Show()
    {
        var best = m_AdHandler.Find(static unit => unit.adState != AdState.Failed);
        if (best != m_CurrentHandler)
            m_CurrentHandler?.HideAd();
        m_CurrentHandler = best;
        best?.PreLoadAd();
        best?.ShowAd();
    }
}
