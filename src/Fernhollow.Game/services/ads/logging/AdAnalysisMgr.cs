namespace Kavrin;

/// <summary>Counts each interface's impressions over the life of the install, and reports the milestones.</summary>
public sealed class AdAnalysisMgr : TSingleton<AdAnalysisMgr>
{
    public void RecordAdReward(string interfaceName)
    {
        var count = Preferences.GetInt(interfaceName) + 1;
        Preferences.SetInt(interfaceName, count);
        if (count % 10 == 0)
            DataAnalysisMgr.S.CustomEvent("RewardCount", $"{interfaceName}-{count}");
        if (count is > -10 and < 10 || count % 5 == 0)
            DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.AD_IPU_KEY, $"IPU_{count}");
    }
}
