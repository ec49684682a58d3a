namespace Kavrin;

public static partial class CustomExtensions
{
    /// <summary>Copies the bottom left of a camera's target into a new square texture.</summary>
    public static Texture toTexture2D(this Texture rTex, int size) => rTex.Crop(0, 0, size, size);
}
