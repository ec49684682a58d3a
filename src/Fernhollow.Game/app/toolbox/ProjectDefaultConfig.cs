/*
 * Static properties read the singleton's wired fields and fall back to built-in values while S is
 * null; richText has no fallback and is then null.
 */
namespace Kavrin;

/// <summary>Defaults for tools that make texts and scripts. Read from ProjectDefaultConfig.json.</summary>
public class ProjectDefaultConfig : TScriptableObjectSingleton<ProjectDefaultConfig>
{
    private const string BUILT_IN_FONT = "Fredoka-SemiBold.ttf";
    private const string BUILT_IN_NAME_SPACE = "Game.Logic";

    [Wired] private string? m_DefaultTextFont;
    [Wired] private Color m_DefaultTextColor = Color.White;
    [Wired] private RichTextConfig m_RichText = new();
    [Wired] private string m_DefaultNameSpace = BUILT_IN_NAME_SPACE;

    /// <summary>A file of content/fonts.</summary>
    public static string defaultTextFont
    {
        get => S?.m_DefaultTextFont ?? BUILT_IN_FONT;
        // Without an instance the assignment is skipped silently, and the getter goes on returning
        // the built-in font.
        set => S?.m_DefaultTextFont = value;
    }

    public static Color defaultTextColor => S?.m_DefaultTextColor ?? Color.White;

    public static RichTextConfig? richText => S?.m_RichText;

    public static string defaultNameSpace => S?.m_DefaultNameSpace ?? BUILT_IN_NAME_SPACE;
}
