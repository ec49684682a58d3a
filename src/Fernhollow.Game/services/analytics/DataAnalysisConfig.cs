/*
 * Groups the settings of the analytics services, each in a block derived from SDKAdapterConfig.
 * The blocks are created with their parent, so one that nobody fills in is still an object and not
 * null. Each block names its adapter class as text and adds the keys or options that the service
 * needs, if any.
 */
namespace Kavrin;

/// <summary>The analytics section of <see cref="SDKConfig"/>: one block for each service.</summary>
public sealed class DataAnalysisConfig
{
    public bool isEnable = true;
    public AppsflyerConfig appsflyerConfig = new();
    public DataeyeConfig dataeyeConfig = new();
    public GameAnalysisConfig gameAnalysisConfig = new();
    public FacebookDataConfig facebookConfig = new();
    public FirebaseDataConfig firebaseConfig = new();
    public TalkingDataConfig talkingDataConfig = new();
    public TenjinConfig tenjinConfig = new();
    public TTEvtConfig ttEvtConfig = new();
    public RangersConfig rangersConfig = new();
}

public sealed class AppsflyerConfig : SDKAdapterConfig
{
    public string appKey = "";

    /// <summary>
    /// A string and not a typeof, so the compiler doesn't notice when the adapter's class or
    /// namespace is renamed; the text has to be changed along with it.
    /// </summary>
    public override string adapterClassName => "Kavrin.AppsflyerDataAdapter";
}

public sealed class FacebookDataConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Kavrin.FacebookDataAdapter";
}

public sealed class TalkingDataConfig : SDKAdapterConfig
{
    public string appId = "";

    public override string adapterClassName => "Kavrin.TalkingDataAdapter";
}

public sealed class FirebaseDataConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Kavrin.FirebaseDataAdapter";
}

public sealed class TenjinConfig : SDKAdapterConfig
{
    /// <summary>
    /// Starts as false, like any bool field without an initialiser, whereas isEnable of the whole
    /// section starts as true.
    /// </summary>
    public bool isCustomEvent;
    public string apiKey = "";
    public string deeplink = "";

    public override string adapterClassName => "Kavrin.TenjinDataAdapter";
}

public sealed class TTEvtConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Kavrin.TTEvtAdapter";
}

public sealed class RangersConfig : SDKAdapterConfig
{
    public string appId = "";
    public string channel = "";

    public override string adapterClassName => "Kavrin.RangersAdapter";
}

/// <summary>No adapter exists for this service.</summary>
public sealed class DataeyeConfig : SDKAdapterConfig
{
    /// <summary>
    /// Spelt appID here but appId in TalkingDataConfig and RangersConfig, so anything that matches
    /// field names by exact case needs the right form for each.
    /// </summary>
    public string appID = "";

    public override string adapterClassName => "Kavrin.DataeyeAdapter";
}

/// <summary>No adapter exists for this service.</summary>
public sealed class GameAnalysisConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Kavrin.GameAnalysisAdapter";
}
