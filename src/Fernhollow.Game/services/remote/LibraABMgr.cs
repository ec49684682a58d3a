namespace Kavrin;

/// <summary>The bridge to the A/B service. Its answers hand back the defaults.</summary>
public sealed class LibraABMgr : TSingleton<LibraABMgr>
{
    public override void OnSingletonInit() => Log.i("LibraABMgr Init");

    public void FetchABConfs() { }

    /// <summary>Hears every arrival of the service's values.</summary>
    public void FetchABConfs(OnEvent evtCallback) => EventSystem.S.Register(SDKEventID.OnLibraABAllFetch, evtCallback);

    public void RegisterABFetchCallback(OnEvent evtCallback) => EventSystem.S.Register(SDKEventID.OnLibraABAllFetch, evtCallback);

    public string GetLibraConf(string keyName, string defaultVal) => defaultVal;
}
