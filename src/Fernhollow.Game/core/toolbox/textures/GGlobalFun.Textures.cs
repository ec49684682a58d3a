namespace Kavrin;

// The fills read the pixels of "target" and write all of them, changed or not, to "result", which may be the same texture.
public static partial class GGlobalFun
{
    public static readonly Vector2 Vector2Center = new(0.5f);
    public static readonly Vector3 Vector3Center = new(0.5f);

    /// <summary>A sprite of the whole texture, placed by its bottom left corner, one pixel to a unit of the world.</summary>
    public static Sprite ToSprite(this Texture value) => Sprite.FromTexture(value, pivot: Vector2.Zero, pixelsPerUnit: 1);

    /// <summary>A copy of an area, cut short at the texture's right and top edges.</summary>
    public static Texture TextureClipRect(Texture target, Rect rect)
    {
        var (left, bottom, right, top) = ClippedEdges(target, rect);
        return target.Crop(left, bottom, right - left, top - bottom);
    }

    public static void DrawRect(Texture target, ref Texture result, Rect rect, Color color) =>
        Paint(target, result, RectPixels(target, rect), _ => color);

    /// <summary>Multiplies red, green and blue in a rectangle.</summary>
    public static void DrawRect(Texture target, ref Texture result, Rect rect, float coefficient) =>
        Paint(target, result, RectPixels(target, rect), Scaled(coefficient));

    /// <summary>Fills a triangle whose legs run along the axes.</summary>
    public static void DrawRightAngleTriangle(
        Texture target, ref Texture result, Color color, Vector2Int p1, Vector2Int p2, Vector2Int p3) =>
        Paint(target, result, TrianglePixels(p1, p2, p3, logsCorners: true), _ => color);

    /// <summary>Multiplies red, green and blue in a triangle whose legs run along the axes.</summary>
    public static void DrawRightAngleTriangle(
        Texture target, ref Texture result, float coefficient, Vector2Int p1, Vector2Int p2, Vector2Int p3) =>
        Paint(target, result, TrianglePixels(p1, p2, p3), Scaled(coefficient));

    /// <summary>Draws a test card of four triangles.</summary>
    public static void DrawRightAngleTriangleTest(Texture target, ref Texture result)
    {
        var (w, h, m) = (target.Width, target.Height, target.Height / 2);
        DrawRightAngleTriangle(target, ref result, Color.Green, new(0, 0), new(0, m), new(w, m));
        DrawRightAngleTriangle(result, ref result, Color.Blue, new(0, 0), new(w - 1, 0), new(w - 1, m));
        DrawRightAngleTriangle(result, ref result, Color.Red, new(0, m + 1), new(0, h - 1), new(w, h - 1));
        DrawRightAngleTriangle(result, ref result, Color.Black, new(0, m + 1), new(w - 1, m + 1), new(w - 1, h - 1));
    }

    /// <summary>The points of a Bresenham line, both ends included.</summary>
    public static List<Vector2Int> GetBLinePoints(Vector2Int point0, Vector2Int point1)
    {
        var (dx, dy) = (Math.Abs(point1.x - point0.x), Math.Abs(point1.y - point0.y));
        var (stepX, stepY) = (Math.Sign(point1.x - point0.x), Math.Sign(point1.y - point0.y));
        var error = dx - dy;
        List<Vector2Int> points = [point0];
        for (var point = point0; point != point1; points.Add(point))
        {
            var doubled = 2 * error;
            if (doubled > -dy)
                (error, point.x) = (error - dy, point.x + stepX);
            if (doubled < dx)
                (error, point.y) = (error + dx, point.y + stepY);
        }
        return points;
    }

    /// <summary>Draws a line into pixels that lie in rows of a width.</summary>
    public static void DrawBLine(Color[] result, int width, Color color, Vector2 point0, Vector2 point1)
    {
        foreach (var point in GetBLinePoints(new((int)point0.X, (int)point0.Y), new((int)point1.X, (int)point1.Y)))
            result[point.x + point.y * width] = color;
    }

    /// <summary>Makes the upper left of a matrix a clockwise turn in degrees, for vectors that stand to its right.</summary>
    public static Matrix4x4 Rotate2D(Matrix4x4 mat, float angle)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
        return mat with { M11 = cos, M12 = sin, M21 = -sin, M22 = cos };
    }

    /// <summary>
    /// Turns a mesh's first texture coordinates clockwise about the texture's centre, and stores them as a set.
    /// </summary>
    public static Mesh RotateUV(Mesh mesh, float angle, int channelIndex)
    {
        var turn = Matrix4x4.Transpose(Rotate2D(default, angle));
        mesh.SetUvs(channelIndex, mesh.GetUvs(0).Select(uv => Vector2.Transform(uv - Vector2Center, turn) + Vector2Center));
        return mesh;
    }

    private static Func<Color, Color> Scaled(float coefficient) => color => color.MapChannels(channel => channel * coefficient);

    private static void Paint(Texture target, Texture result, IEnumerable<Vector2Int> points, Func<Color, Color> recolour)
    {
        var pixels = target.GetPixels();

        // A flat line passes a row several times, and a pixel must not be darkened once for each.
        foreach (var index in points.Select(point => point.x + point.y * target.Width).Distinct())
            pixels[index] = recolour(pixels[index]);
        result.SetPixels(pixels);
    }

    private static (int Left, int Bottom, int Right, int Top) ClippedEdges(Texture texture, Rect rect) =>
        ((int)rect.X, (int)rect.Y, Math.Min((int)rect.Right, texture.Width), Math.Min((int)rect.Top, texture.Height));

    private static IEnumerable<Vector2Int> RectPixels(Texture texture, Rect rect)
    {
        var (left, bottom, right, top) = ClippedEdges(texture, rect);
        return Between(bottom, top).SelectMany(y => Row(y, left, right));
    }

    /// <param name="logsCorners">Logs the sorted corners of a triangle whose upright leg is on the right.</param>
    private static IEnumerable<Vector2Int> TrianglePixels(Vector2Int p1, Vector2Int p2, Vector2Int p3, bool logsCorners = false)
    {
        // Afterwards p3 is a lowest corner, and p1 is the right one of the other two, or else the upper.
        if (p1.y < p2.y)
            Swap(ref p1, ref p2);
        if (p2.y < p3.y)
            Swap(ref p2, ref p3);
        if (p1.x < p2.x || (p1.x == p2.x && p1.y < p2.y))
            Swap(ref p1, ref p2);

        var isUprightLegOnTheRight = p1.x == p3.x;
        if (isUprightLegOnTheRight && logsCorners)
            Log.i($"{p1}{p2}{p3}");
        return isUprightLegOnTheRight
            ? GetBLinePoints(p2, p2.y == p3.y ? p1 : p3).SelectMany(edge => Row(edge.y, edge.x, p1.x))
            : GetBLinePoints(p1, p1.y == p3.y ? p2 : p3).SelectMany(edge => Row(edge.y, p2.x, edge.x));
    }

    private static IEnumerable<Vector2Int> Row(int y, int left, int right) =>
        Between(left, right).Select(x => new Vector2Int(x, y));

    private static IEnumerable<int> Between(int first, int end) => Enumerable.Range(first, Math.Max(end - first, 0));
}
