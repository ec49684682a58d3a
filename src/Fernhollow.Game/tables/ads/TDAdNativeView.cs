namespace Kavrin;

/// <summary>The layout of a native ad.</summary>
public sealed class TDAdNativeView : TDRow<TDAdNativeView>
{
    [Column] public string id { get; init; } = "";
    [Column] public string layoutName { get; init; } = "";

    /// <summary>"Pixel", or "Ratio" for a share of the screen.</summary>
    [Column] public string widthType { get; init; } = "";

    [Column] public float width { get; init; }

    /// <summary>The clickable parts, joined by "|".</summary>
    [Column] public string interactiveArea { get; init; } = "";

    [Column] public string heightType { get; init; } = "";
    [Column] public float height { get; init; }
}

/// <summary>The native-ad layouts, by interface name.</summary>
public sealed class TDAdNativeViewTable() : TDTable<TDAdNativeViewTable, string, TDAdNativeView>("ad_native_view");
