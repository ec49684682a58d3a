namespace Torvane.Game;

/// <summary>The game's own labels. Imported everywhere, so that a template says <c>Phrase("Key")</c>.</summary>
public static class Wording
{
    /// <summary>The text of a key of the language tables, in the player's language.</summary>
    public static string Phrase(string key) => TDLanguageTable.Get(key);
}
