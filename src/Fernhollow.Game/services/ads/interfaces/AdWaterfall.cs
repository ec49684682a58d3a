namespace Kavrin;

/// <summary>The loading queue of one network within one interface: every few seconds it loads its best idle unit.</summary>
public sealed class AdWaterfall(IAdAdapter adapter, AdFullScreenInterface adInterface)
{
    private const int MAX_BETTER_LOADED = 1;

    private readonly List<AdHandler> m_AdHandler = [];
    private int m_ReloadTimer = Timer.NONE;

    public IAdAdapter adAdapter => adapter;

    public void Add(AdHandler handler) => m_AdHandler.Add(handler);

    public void Sort() => AdInterface.SortByEcpm(m_AdHandler);

    /// <summary>Starts the timer, which then runs for good.</summary>
    public void PreLoadAd()
    {
        if (m_ReloadTimer == Timer.NONE)
            m_ReloadTimer = Timer.S.Post2Really(DoPreLoadWork, AdInterface.FULLSCREEN_AD_LOAD_OFFSET, Timer.FOREVER);
    }

    private void DoPreLoadWork(int tick)
    {
        if (m_AdHandler.Count == 0 || adInterface.CalcualteHandlerSortInLoadedAd(int.MinValue) >= AdInterface.MAX_LOADED_AD_COUNT)
            return;
        adInterface.CheckAdState();

        // A loaded unit ends the search: nothing below it is worth loading.
        var best = m_AdHandler.Find(static unit => unit.isAdHandleEnable && unit.adState is AdState.Loaded or AdState.NONE);
        if (best?.adState == AdState.NONE && adInterface.CalcualteHandlerSortInLoadedAd(best.ecpm) <= MAX_BETTER_LOADED)
            best.PreLoadAd();
    }
}
