namespace Kavrin;

/// <summary>Points on quadratic and cubic Bézier curves. A list of points leaves out the start and includes the end.</summary>
public static class BezierUtils
{
    public static Vector3 Calculate2OrderPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector3 Calculate3OrderPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Vector3.Lerp(Calculate2OrderPoint(t, p0, p1, p2), Calculate2OrderPoint(t, p1, p2, p3), t);

    public static Vector3[] Get2OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, int segmentNum) =>
        Get2OrderPoints(p0, p1, p2, new Vector3[segmentNum]);

    public static Vector3[] Get2OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3[] outData) =>
        Sample(outData, t => Calculate2OrderPoint(t, p0, p1, p2));

    public static Vector3[] Get3OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int segmentNum) =>
        Get3OrderPoints(p0, p1, p2, p3, new Vector3[segmentNum]);

    public static Vector3[] Get3OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3[] outData) =>
        Sample(outData, t => Calculate3OrderPoint(t, p0, p1, p2, p3));

    private static Vector3[] Sample(Vector3[] points, Func<float, Vector3> curve)
    {
        for (var i = 0; i < points.Length; i++)
            points[i] = curve((i + 1f) / points.Length);
        return points;
    }
}
