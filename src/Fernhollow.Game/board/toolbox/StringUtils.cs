namespace Marrowby.Core;

/// <summary>Text helpers for the puzzle's tools.</summary>
public static class StringUtils
{
    /// <summary>Turns "ColorBombCount" into "Color bomb count".</summary>
    public static string DisplayCamelCaseString(string camelCase) =>
        string.Concat(camelCase.Select((letter, i) => i > 0 && char.IsUpper(letter) ? $" {char.ToLower(letter)}" : $"{letter}"));
}
