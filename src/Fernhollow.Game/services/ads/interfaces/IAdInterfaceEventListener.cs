namespace Kavrin;

/// <summary>Hears what happens in one ad interface, on the main thread.</summary>
public interface IAdInterfaceEventListener
{
    string adPlacementID { get; }

    void OnAdLoadEvent() { }

    void OnAdLoadFailedEvent() { }

    void OnAdRewardEvent() { }

    void OnAdCloseEvent() { }

    void OnOffwallCloseEvent(string rewardId, double currencyCount) { }

    void OnAdClickEvent() { }
}
