using System.Globalization;

namespace Kavrin;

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

    /// <summary>The enumeration member of exactly that name.</summary>
    public static T GetStringEnum<T>(this string val) where T : struct, Enum => Enum.Parse<T>(val);

    /// <summary>Strips a leading character as often as it occurs. A longer <paramref name="item"/> strips nothing.</summary>
    public static string TrimHeadChar(this string str, string item) => item.Length == 1 ? str.TrimStart(item[0]) : str;

    /// <summary>Moves all elements into a new list in random order, leaving the given one empty.</summary>
    public static List<T> GetRandomList<T>(this List<T> inputList)
    {
        var shuffled = new List<T>(inputList.Count);
        while (inputList.Count > 0)
        {
            var drawn = inputList[RandomHelper.Range(0, inputList.Count)];
            inputList.Remove(drawn);
            shuffled.Add(drawn);
        }
        return shuffled;
    }

    public static T[] SubArray<T>(this T[] data, int index, int length) => data[index..(index + length)];

    /// <summary>
    /// Creates the class of a full name, preferring the game's own; null unless it is a <typeparamref name="T"/>.
    /// </summary>
    public static T? CreateHandler<T>(string? className) where T : class
    {
        if (string.IsNullOrEmpty(className))
            return null;
        try
        {
            var type = typeof(CustomExtensions).Assembly.GetType(className) ?? Type.GetType(className);
            if (type == null)
                Log.e("Not Find Handler Class:" + className);

            // Names come from configuration, so no constructor runs but that of a real handler.
            return typeof(T).IsAssignableFrom(type) ? (T?)Activator.CreateInstance(type, nonPublic: true) : null;
        }
        catch (Exception failure)
        {
            Log.e(failure);
            return null;
        }
    }
}
