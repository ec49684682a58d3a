using Kavrin.Plugin;

namespace Kavrin;

/// <summary>Decides when to ask for a store rating, and asks through the platform's handler; the game never asks.</summary>
public sealed class RateMgr : TMonoSingleton<RateMgr>
{
    private RateHandler? m_Handler;
    private int m_RateCount;

    public string iOS_App_ID => SDKConfig.S.iosAppID;

    public string Android_App_ID => SDKConfig.S.bundleIDAndroid;

    public override void OnSingletonInit()
    {
        m_Handler ??= new RateHandler_Android();
        ServicePanels.Add(EngineUI.RatePanel, RatePanel.PATH);
    }

    /// <summary>
    /// Counts a moment worth a prompt, and asks on every one for a frequency of -1, on every Nth for N above 0, and never
    /// for 0. The count starts again at every launch.
    /// </summary>
    public bool RequestReviewCount(int frequency)
    {
        int count = ++m_RateCount;
        if (frequency == -1 || (frequency > 0 && count % frequency == 0))
        {
            RequestReview();
            return true;
        }

        return false;
    }

    public void RequestReview() => m_Handler?.RequestReview();

    public void OpenRatingPage() => m_Handler?.OpenRatingPage();

    public bool IsInSandbox() => m_Handler?.IsInSandbox() ?? false;
}
