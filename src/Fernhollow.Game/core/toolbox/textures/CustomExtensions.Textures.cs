namespace Kavrin;

public static partial class CustomExtensions
{
    /// <summary>
    /// Reads the whole of a camera's target into a new square texture, from the bottom left. What does not fit is left out,
    /// and what the target does not reach stays transparent.
    /// </summary>
    public static Texture toTexture2D(this Texture rTex, int size) => rTex.Crop(0, 0, size, size);
}
