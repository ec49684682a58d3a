namespace Fernhollow.Tools;

public partial class HeadlessPlayer
{
    private const string HouseAd = "HouseAd";

    /// <summary>Waits for the waterfall's first rewarded ad, which takes a few seconds after the start.</summary>
    public void UntilAdReady() => Until(AdsMgrExtend.S.CheckAdsIsReady);

    /// <summary>Sits through the full-screen ad that has been asked for, or only its first second, and closes it.</summary>
    public void WatchAd(bool toTheEnd = true)
    {
        Until(HouseAd);
        Wait(toTheEnd ? 5.1 : 1);
        Click($"{HouseAd}/CloseButton");
        UntilGone(HouseAd);
        Step(5);
    }
}
