/*
 * Answers lookups by string key, converting the stored text to the requested type on every call. A
 * default stands in only for a missing row: when the row exists, its text goes to the conversion
 * whatever it holds.
 */
namespace Kavrin;

/// <summary>A setting that came with a download.</summary>
public sealed class TDRemoteConfig : TDRow<TDRemoteConfig>
{
    [Column] public string id { get; init; } = "";
    [Column] public string value { get; init; } = "";
}

/// <summary>Downloaded settings. Until a download has succeeded, every query gives its default.</summary>
public sealed class TDRemoteConfigTable() : TDTable<TDRemoteConfigTable, string, TDRemoteConfig>("remote_config")
{
    private const string LIST_SEPARATOR = "#";

    public static int QueryInt(string key, int defaultValue) =>
        GetData(key) is { } row ? Helper.String2Int(row.value) : defaultValue;

    public static float QueryFloat(string key, float defaultValue) =>
        GetData(key) is { } row ? Helper.String2Float(row.value) : defaultValue;

    public static string QueryString(string key, string defaultValue) => GetData(key)?.value ?? defaultValue;

    /// <summary>
    /// Splits at "#", so "3#5" gives 3 and 5. Without a row the caller's own list comes back, not a
    /// copy, so changing the result changes that default.
    /// </summary>
    public static List<int> QueryIntList(string key, List<int> defaultValue) =>
        GetData(key) is { } row ? Helper.String2ListInt(row.value, LIST_SEPARATOR) : defaultValue;

    public static List<float> QueryFloatList(string key, List<float> defaultValue) =>
        GetData(key) is { } row ? Helper.String2ListFloat(row.value, LIST_SEPARATOR) : defaultValue;
}
