namespace Marrowby.Game.Common;

/// <summary>The sorting orders of everything on the board. A resting tile draws at its height above the bottom edge.</summary>
public static class TileOrder
{
    public const int Background = -2;
    public const int Booster = 9;
    public const int Outline = 10;
    public const int HoppedStar = 10;
    public const int Overlay = 20;

    /// <summary>A block that is lit up, on its way into a booster or marked by a colour bomb.</summary>
    public const int Lifted = 20;

    /// <summary>A time bomb at its last move, over its neighbours and their overlays, so that its glow shows around it.</summary>
    public const int Alarm = 22;

    public const int Effect = 30;

    /// <summary>On the interface's layer: above the level's display, but below its popups.</summary>
    public const int OverDisplay = -1;
}
