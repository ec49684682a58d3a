namespace Kavrin;

/// <summary>A text to share, or the number of such texts.</summary>
public sealed class TDSocialAdapter : TDRow<TDSocialAdapter>
{
    [Column] public string id { get; init; } = "";
    [Column] public string param1 { get; init; } = "";
    [Column] public string param2 { get; init; } = "";
}

/// <summary>Texts of the social layer. Start-up doesn't load it.</summary>
public sealed class TDSocialAdapterTable() : TDTable<TDSocialAdapterTable, string, TDSocialAdapter>("social_adapter")
{
    // Callers probe for keys of every language, so a miss is no news.
    protected override void ReportMiss(string message) { }
}
