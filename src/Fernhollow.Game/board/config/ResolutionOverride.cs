namespace Marrowby.Game.Common;

/// <summary>Zoom and canvas scaling for one exact screen size in pixels.</summary>
public sealed class ResolutionOverride
{
    public string name = "";
    public int width;
    public int height;
    public float zoomLevel;
    public float canvasScalingMatch;
}
