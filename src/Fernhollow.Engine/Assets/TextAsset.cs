namespace Fernhollow.Engine;

/// <summary>The content of a shipped text file.</summary>
public sealed class TextAsset(string name, string text) : Asset(name)
{
    public string Text { get; } = text;
}
