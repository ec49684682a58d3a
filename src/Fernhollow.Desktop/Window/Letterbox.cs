namespace Fernhollow.Desktop;

/// <summary>Where the game's screen lies in the window: centred, as large as fits, on whole pixels.</summary>
internal readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public const float Aspect = 750f / 1334;

    public static Letterbox Fit(SKSizeI window)
    {
        var width = Math.Max(Math.Min(window.Width, (int)MathF.Round(window.Height * Aspect)), 1);
        var height = Math.Max(Math.Min(window.Height, (int)MathF.Round(window.Width / Aspect)), 1);
        return new Letterbox((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>Turns window pixels, which count from the top left, into the game's, which count from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 windowPixels) => new(windowPixels.X - Left, Top + Height - windowPixels.Y);
}
