/*
 * Stateless extension methods that rebuild each value for Skia, reordering matrix cells and
 * rectangle edges.
 */
using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>Turns the engine's values into the drawing library's.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(color.ToArgb());

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Numerics transforms row vectors and Skia column vectors, so the cells are transposed: the
    /// translation M31, M32 becomes the last column.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Standardized swaps reversed edges, so a negative width or height still gives Left &lt;=
    /// Right and Top &lt;= Bottom.
    /// </summary>
    public static SKRect ToSkia(this Rect rect) => new SKRect(rect.X, rect.Y, rect.Right, rect.Top).Standardized;
}
