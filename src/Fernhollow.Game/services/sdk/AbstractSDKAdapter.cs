namespace Kavrin;

/// <summary>Connects the game to one outside SDK.</summary>
public interface ISDKAdapter
{
    int GetPriorityScore();

    /// <summary>Starts the SDK; an adapter that answers false is dropped.</summary>
    bool InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig);
}

/// <summary>The base of the adapters that keep their settings block.</summary>
public abstract class AbstractSDKAdapter : ISDKAdapter
{
    protected SDKAdapterConfig? m_AdapterConfig;

    public virtual int GetPriorityScore() => m_AdapterConfig?.priority ?? 0;

    public virtual bool InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        m_AdapterConfig = adapterConfig;
        return DoAdapterInit(config, adapterConfig);
    }

    protected virtual bool DoAdapterInit(SDKConfig config, SDKAdapterConfig adapterConfig) => true;
}
