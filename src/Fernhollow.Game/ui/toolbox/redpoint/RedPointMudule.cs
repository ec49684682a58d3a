namespace Pontil;

/// <summary>One badge tree; a feature derives its own and hangs its nodes under <see cref="RootNode"/>.</summary>
public class RedPointMudule
{
    public RedPointNode RootNode { get; private set; } = new();

    /// <summary>Starts over with an empty root.</summary>
    public void Init() => RootNode = new RedPointNode();

    /// <summary>Has nothing to do: a tree's counts follow each write at once.</summary>
    public void Refesh() { }
}
