namespace Kavrin;

/// <summary>The settings block of one adapter.</summary>
public class SDKAdapterConfig
{
    public bool isEnable = true;
    public bool isDebugMode;
    public int priority = 1;

    /// <summary>The full name of the adapter class that this block configures.</summary>
    public virtual string adapterClassName => "";

    /// <summary>The adapter class among the game's own, or null.</summary>
    public Type? FindAdapterClass() => adapterClassName.Length > 0 ? typeof(SDKAdapterConfig).Assembly.GetType(adapterClassName) : null;
}
