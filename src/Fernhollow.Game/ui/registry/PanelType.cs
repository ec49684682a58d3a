namespace Kavrin;

/// <summary>Where the manager places a panel that it opens.</summary>
public enum PanelType : byte
{
    /// <summary>Under every other panel.</summary>
    Bottom,

    /// <summary>Above the ordinary panels opened before it.</summary>
    Auto,

    /// <summary>Above every ordinary panel and the top panels opened before it.</summary>
    Top,
}
