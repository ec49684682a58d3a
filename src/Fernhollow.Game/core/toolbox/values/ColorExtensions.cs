/*
 * Builds and alters colours by plain float arithmetic on the channels. The changes to red, green
 * and blue go through MapChannels, which runs one function on each of the three and copies the
 * alpha. Results may leave the range 0 to 1, so Darker followed by Lighter comes back to about the
 * same colour.
 */
namespace Pontil;

/// <summary>Colour arithmetic. Nothing is clamped, and the alpha is kept unless it is the subject.</summary>
public static class ColorExtensions
{
    private const float SHADE_STEP = 0.0625f;

    public static Color ColorFrom256(float r, float g, float b, float a = byte.MaxValue) =>
        new(r / byte.MaxValue, g / byte.MaxValue, b / byte.MaxValue, a / byte.MaxValue);

    public static Color ColorFrom256(this Color color, float r, float g, float b, float a) => ColorFrom256(r, g, b, a);

    public static Color Lighter(this Color color) => color.MapChannels(channel => channel + SHADE_STEP);

    public static Color Darker(this Color color) => color.MapChannels(channel => channel - SHADE_STEP);

    public static Color Invert(this Color color) => color.MapChannels(channel => 1 - channel);

    public static Color Opaque(this Color color) => color.WithAlpha(1);

    /// <summary>The mean of red, green and blue.</summary>
    public static float Brightness(this Color color) => (color.R + color.G + color.B) / 3;

    /// <summary>
    /// Scales the channels by the wanted mean over the present one, which keeps their proportions:
    /// (0.2, 0.4, 0.6) has a mean of 0.4, so 0.8 doubles it to (0.4, 0.8, 1.2). Black has no
    /// proportions and would divide by zero, so it becomes a grey of that brightness.
    /// </summary>
    public static Color WithBrightness(this Color color, float brightness) =>
        color.MapChannels(channel => color.IsApproximatelyBlack() ? brightness : channel * brightness / color.Brightness());

    public static bool IsApproximatelyBlack(this Color color) => color.R + color.G + color.B <= float.Epsilon;

    public static bool IsApproximatelyWhite(this Color color) => color.Brightness() >= 1 - float.Epsilon;

    /// <summary>Applies a function to red, green and blue.</summary>
    public static Color MapChannels(this Color color, Func<float, float> map) =>
        new(map(color.R), map(color.G), map(color.B), color.A);
}
