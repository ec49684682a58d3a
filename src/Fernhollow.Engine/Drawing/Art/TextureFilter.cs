namespace Fernhollow.Engine;

/// <summary>How a texture's pixels are read when it is drawn larger or smaller than it is.</summary>
public enum TextureFilter
{
    /// <summary>Each point takes the nearest pixel, so that pixels stay sharp squares.</summary>
    Point,

    /// <summary>Each point blends the four nearest pixels.</summary>
    Bilinear,

    /// <summary>As <see cref="Bilinear"/>, and also between smaller copies when the texture is drawn small.</summary>
    Trilinear,
}
