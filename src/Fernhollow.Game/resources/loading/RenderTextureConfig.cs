namespace Kavrin;

/// <summary>Describes a texture for a camera to draw into. The engine has one pixel format, so the size says it all.</summary>
public class RenderTextureConfig
{
    public (int Width, int Height) m_Size = (256, 256);

    /// <summary>A new texture, which the caller disposes.</summary>
    public Texture Allocate() => new(m_Size.Width, m_Size.Height);
}
