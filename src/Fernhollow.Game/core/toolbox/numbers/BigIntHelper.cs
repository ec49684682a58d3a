namespace Kavrin;

/// <summary>Groups the digits of a number's text.</summary>
public static class BigIntHelper
{
    /// <summary>
    /// Puts a comma between groups of <paramref name="offset"/> characters, but never before the very last one.
    /// </summary>
    public static string Convert2CurrencyFormat(string msg, int offset = 3) => string.Concat(msg.Select((character, index) =>
    {
        var remaining = msg.Length - 1 - index;
        return offset != 0 && remaining >= 2 && remaining % offset == 0 ? $"{character}," : $"{character}";
    }));
}
