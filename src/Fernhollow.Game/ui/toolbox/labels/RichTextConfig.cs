namespace Kavrin;

/// <summary>The project's default settings for rich text.</summary>
public sealed class RichTextConfig
{
    /// <summary>The name of the font; null for the game's own.</summary>
    public string? font;

    public TextAlignment textAlignment = TextAlignment.Center;
    public Color color = Color.White;
    public float fontSize = 36;
}
