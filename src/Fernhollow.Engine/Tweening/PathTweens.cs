namespace Fernhollow.Engine;

/// <summary>Tweens along a smooth curve at an even pace.</summary>
public static class PathTweens
{
    private const int DefaultResolution = 10;

    extension(SceneObject target)
    {
        /// <summary>Travels from where the object is through the world <paramref name="points"/>.</summary>
        /// <param name="points">The points to pass, the last being the destination.</param>
        /// <param name="duration">Seconds for the whole way.</param>
        /// <param name="resolution">Straight pieces between two points; 1 gives a path with corners.</param>
        public Tween TweenPath(Vector3[] points, float duration, int resolution = DefaultResolution) =>
            Follow(target, Channel.Position, points, duration, resolution);

        public Tween TweenLocalPath(Vector3[] points, float duration, int resolution = DefaultResolution) =>
            Follow(target, Channel.LocalPosition, points, duration, resolution);
    }

    private static CurveTween Follow(SceneObject target, Channel channel, Vector3[] points, float duration, int resolution) =>
        new(target, duration, () =>
        {
            var start = channel.Get(target).AsVector3();
            var path = new SplinePath(points.Length > 0 && points[0] == start ? points : [start, .. points], resolution);
            return t => channel.Set(target, path.PointAt(t).AsVector4());
        });
}
