namespace Kavrin;

public static partial class CustomExtensions
{
    /// <summary>Strips a leading character as often as it occurs. A longer <paramref name="item"/> strips nothing.</summary>
    public static string TrimHeadChar(this string str, string item) => item.Length == 1 ? str.TrimStart(item[0]) : str;
}
