namespace Fernhollow.Engine;

/// <summary>The area that the game draws on, in pixels. The host keeps it in the shape of the design size.</summary>
public static class Screen
{
    public const int DesignWidth = 750;
    public const int DesignHeight = 1334;

    public static int Width { get; private set; } = DesignWidth;

    public static int Height { get; private set; } = DesignHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Pixels to a canvas unit.</summary>
    public static float PixelScale => (float)Height / DesignHeight;

    /// <summary>Pixels to an inch, taking the screen for a hand-held one 2.3 inches wide whatever the window's size.</summary>
    public static float Dpi => 320f * Width / DesignWidth;

    /// <summary>Hosts call it when their surface changes.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
