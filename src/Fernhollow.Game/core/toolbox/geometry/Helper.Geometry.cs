namespace Kavrin;

// Angles are degrees unless a name says otherwise.
public static partial class Helper
{
    private const float FULL_TURN = 360;
    private const float HALF_TURN = 180;

    /// <summary>The same angle from -180 up to, but not including, 180.</summary>
    public static float AngleFit(float angle) => (angle % FULL_TURN) switch
    {
        < -HALF_TURN and var rest => rest + FULL_TURN,
        >= HALF_TURN and var rest => rest - FULL_TURN,
        var rest => rest,
    };

    /// <summary>The same angle from 0 up to, but not including, 360.</summary>
    public static float AngleFit2(float angle)
    {
        var rest = angle % FULL_TURN;
        return rest < 0 ? rest + FULL_TURN : rest;
    }

    public static Vector3 EulerFit(Vector3 angles) => new(AngleFit(angles.X), AngleFit(angles.Y), AngleFit(angles.Z));

    /// <summary>The angles to turn to so as to reach a rotation the short way round.</summary>
    public static Vector3 GetSmoothEulerDest(Vector3 begin, Vector3 dest) => begin + EulerFit(dest - begin);

    public static float Angle2Radian(float angle) => float.DegreesToRadians(angle);

    public static float Radian2Angle(float radian) => float.RadiansToDegrees(radian);

    public static float Distance(Vector3 pos1, Vector3 pos2) => Vector3.Distance(pos1, pos2);

    public static float Distance2D(Vector3 pos1, Vector3 pos2) => Vector2.Distance(pos1.XY(), pos2.XY());

    public static bool IsDistanceLonger(Vector3 pos1, Vector3 pos2, float distance) =>
        Vector3.DistanceSquared(pos1, pos2) > distance * distance;

    public static Vector3 IgnoreHeight(Vector3 position) => position with { Y = 0 };
}
