namespace Kavrin;

/// <summary>The registry row of a top-level panel.</summary>
public class PanelData(int uiID, Type? panelClassType, string name, bool singleton, int cacheCount, bool abMode)
    : UIData(uiID, panelClassType, name, singleton, cacheCount, abMode)
{
    static PanelData() => Statics.OnReset(() => PREFIX_PATH = "");

    /// <summary>Where panel templates lie, with "{0}" for the template's name.</summary>
    public static string PREFIX_PATH { get; set; } = "";

    public override string prefixPath => PREFIX_PATH;
}
