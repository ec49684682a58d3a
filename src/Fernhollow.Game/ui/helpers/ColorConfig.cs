namespace Kavrin;

/// <summary>A palette kept as an asset.</summary>
public sealed class ColorConfig(string name) : Asset(name)
{
    public Color[] colors = [];
}
