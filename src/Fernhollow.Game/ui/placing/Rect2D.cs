namespace Kavrin;

/// <summary>A rectangle given by its centre and size.</summary>
public sealed class Rect2D(float x, float y, float width, float height)
{
    public float x { get; set; } = x;
    public float y { get; set; } = y;
    public float width { get; set; } = width;
    public float height { get; set; } = height;

    public float xMin => x - width / 2;
    public float xMax => x + width / 2;
    public float yMin => y - height / 2;
    public float yMax => y + height / 2;

    /// <summary>The edges count as inside.</summary>
    public bool IsInRect(float pointX, float pointY) => pointX >= xMin && pointX <= xMax && pointY >= yMin && pointY <= yMax;
}
