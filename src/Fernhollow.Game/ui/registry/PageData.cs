namespace Kavrin;

/// <summary>The registry row of a page that is attached inside a panel.</summary>
public class PageData(int uiID, Type? panelClassType, string name, bool abMode)
    : UIData(uiID, panelClassType, name, singleton: false, cacheCount: -1, abMode)
{
    static PageData() => Statics.OnReset(() => PREFIX_PATH = "");

    /// <summary>Where page templates lie, with "{0}" for the template's name.</summary>
    public static string PREFIX_PATH { get; set; } = "";

    public override string prefixPath => PREFIX_PATH;
}
