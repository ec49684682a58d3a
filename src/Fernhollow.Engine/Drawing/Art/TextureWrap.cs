namespace Fernhollow.Engine;

/// <summary>What a texture shows beyond its edges, where a mesh's texture coordinates leave 0 to 1.</summary>
public enum TextureWrap
{
    /// <summary>The texture again and again.</summary>
    Repeat,

    /// <summary>The edge pixels, drawn on.</summary>
    Clamp,

    /// <summary>The texture again, flipped each time.</summary>
    Mirror,
}
