using System.Globalization;

namespace Kavrin;

// Colours written as hexadecimal text or as a number.
public static partial class CustomExtensions
{
    /// <summary>Reads "RRGGBB", or "RRGGBBAA" when the alpha is asked for.</summary>
    public static Color HexToColor(string hex, bool alpha = false)
    {
        // Unlike the forgiving table reader, this refuses text that is no hexadecimal colour.
        var channels = Convert.FromHexString(alpha ? hex[..8] : hex[..6]);
        return new Color(channels[0] / 255f, channels[1] / 255f, channels[2] / 255f, alpha ? channels[3] / 255f : 1);
    }

    /// <summary>Reads 0xRRGGBB as an opaque colour.</summary>
    public static Color IntToColor(int colorInt) => Color.Hex((uint)colorInt);

    /// <summary>Reads a hexadecimal number as an opaque colour; no text is transparent black.</summary>
    public static Color StringToColor(string? colorStr) =>
        string.IsNullOrEmpty(colorStr) ? default : IntToColor(int.Parse(colorStr, NumberStyles.HexNumber));
}
