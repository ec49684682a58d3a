namespace Kavrin;

/// <summary>The A/B keys that the game knows, with the values that hold until the A/B service assigns others.</summary>
public sealed class LibraConfig : TScriptableObjectSingleton<LibraConfig>
{
    public List<LibraData> configs { get; set; } = [];
}

/// <summary>One A/B key.</summary>
public sealed class LibraData
{
    /// <summary>What the test is about, for people.</summary>
    public string title { get; set; } = "";

    public string key { get; set; } = "";
    public string defaultVal { get; set; } = "";
}
