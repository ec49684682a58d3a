namespace Kavrin;

/// <summary>
/// Texts that a server wrote, cut to what a player can read in a box or a toast. A server may send a megabyte of message,
/// and laying that out would hold up frames and then show nothing legible.
/// </summary>
public static class ServerText
{
    /// <summary>More than any message the servers mean for the player.</summary>
    public const int SHOWN_LIMIT = 200;

    public const string CUT_MARK = "…";

    /// <summary>The text, or its first <see cref="SHOWN_LIMIT"/> characters followed by <see cref="CUT_MARK"/>.</summary>
    public static string Shown(string? text)
    {
        if (text is null || text.Length <= SHOWN_LIMIT)
            return text ?? "";

        // Never half of a character that takes two.
        int length = char.IsHighSurrogate(text[SHOWN_LIMIT - 1]) ? SHOWN_LIMIT - 1 : SHOWN_LIMIT;
        return string.Concat(text.AsSpan(0, length), CUT_MARK);
    }
}
