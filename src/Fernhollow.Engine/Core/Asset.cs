namespace Fernhollow.Engine;

/// <summary>Anything that is loaded by name: a template, a sprite, an atlas, a sound, a text.</summary>
public abstract class Asset(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
