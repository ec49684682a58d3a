namespace Torvane.Game;

/// <summary>
/// The orders of the puzzle scenes' canvases on the sorting layer UI. Panels have a camera of their own, above these.
/// </summary>
public static class SortOrder
{
    public const int Scene = -10;
    public const int PopupBackdrop = 0;

    /// <summary>The tutorial's dim over the scene, and a button that stays bright above it.</summary>
    public const int SceneDim = 3, SceneHighlight = 4;

    public const int Popup = 10;

    /// <summary>The tutorial's dim over a popup, and a button that stays bright above it.</summary>
    public const int PopupDim = 11, PopupHighlight = 12;

    /// <summary>A popup that opens above one which may have a highlighted button.</summary>
    public const int PopupOverPopup = 20;

    public const int Transition = short.MaxValue;
}
