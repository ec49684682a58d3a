using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>
/// Lists every picture that the renderer draws while a list is given, so that a benchmark can draw the same pictures with
/// Skia alone and weigh what the engine adds.
/// </summary>
public static class DrawnPictures
{
    /// <summary>Where each drawn picture is added. Null, as it is unless a benchmark sets it, lists nothing.</summary>
    public static List<DrawnPicture>? Into { get; set; }
}
