/*
 * Samples the curve once, noting the distance covered up to each sample, so that PointAt can turn
 * a share of the length into a place between two samples. It needs at least one point.
 */
namespace Fernhollow.Engine;

/// <summary>A Catmull-Rom curve through some points, measured so that it can be walked at an even pace.</summary>
internal sealed class SplinePath
{
    private readonly Vector3[] _samples;
    private readonly float[] _distances;

    public SplinePath(Vector3[] points, int resolution)
    {
        resolution = Math.Max(resolution, 1);
        // Three points at resolution 10 give 21 samples, the last falling exactly on the third
        // point.
        _samples = new Vector3[(points.Length - 1) * resolution + 1];
        _distances = new float[_samples.Length];
        _samples[0] = points[0];
        for (var i = 1; i < _samples.Length; i++)
        {
            _samples[i] = Interpolate(points, i / resolution, i % resolution / (float)resolution);
            _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }
    }

    /// <summary>The point after <paramref name="fraction"/> of the path's length.</summary>
    public Vector3 PointAt(float fraction)
    {
        // Eases that overshoot are held at the ends of the path.
        var distance = Math.Clamp(fraction, 0, 1) * _distances[^1];
        var found = _distances.AsSpan().BinarySearch(distance);
        if (found >= 0)
            return _samples[found];

        // The complement is the first sample farther along; 0 and the full length are always
        // found, so it has a predecessor.
        var next = ~found;
        var along = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_samples[next - 1], _samples[next], along);
    }

    private static Vector3 Interpolate(Vector3[] points, int segment, float t)
    {
        // The end points stand in for the neighbours they lack.
        Vector3 At(int offset) => points[Math.Clamp(segment + offset, 0, points.Length - 1)];
        var (a, b, c, d) = (At(-1), At(0), At(1), At(2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
