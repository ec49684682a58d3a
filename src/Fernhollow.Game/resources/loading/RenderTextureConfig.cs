namespace Kavrin;

/// <summary>
/// Describes a texture for a camera to draw into. The engine draws every texture in one pixel format and without a depth
/// buffer, so <see cref="m_Depth"/>, <see cref="m_Format"/> and <see cref="m_ReadWrite"/> are kept for the settings that
/// name them and change nothing.
/// </summary>
public class RenderTextureConfig
{
    /// <summary>The four-channel half-float format.</summary>
    public const int DEFAULT_FORMAT = 2;

    public (int Width, int Height) m_Size = (256, 256);
    public int m_Depth;
    public int m_Format = DEFAULT_FORMAT;
    public TextureFilter m_FilterMode = TextureFilter.Bilinear;
    public TextureWrap m_WrapMode = TextureWrap.Clamp;
    public bool m_ReadWrite;

    /// <summary>A new texture of the size, with the filter and wrap, which the caller disposes.</summary>
    public Texture Allocate() => new(m_Size.Width, m_Size.Height) { Filter = m_FilterMode, Wrap = m_WrapMode };
}
