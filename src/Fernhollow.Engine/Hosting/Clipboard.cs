namespace Fernhollow.Engine;

/// <summary>Copied text. It stays within the game unless the host supplies a clipboard that reaches further.</summary>
public class Clipboard
{
    /// <summary>What is on the host's clipboard. Main thread only.</summary>
    public static string Text
    {
        get => Application.Host.Clipboard.Contents;
        set => Application.Host.Clipboard.Contents = value;
    }

    protected virtual string Contents { get; set; } = "";
}
