namespace Kavrin;

/// <summary>The directions in which something can move across the screen.</summary>
public enum eMovingDir
{
    kNull = 0,
    kUp = 1,
    kDown = 2,
    kLeft = 3,
    kRight = 4,
    kUp_Right = 5,
    kUp_Left = 6,
    kDown_Right = 7,
    kDown_Left = 8,
}

/// <summary>Angles in the screen's plane, in degrees from -180 to 180, anticlockwise from the right.</summary>
public static class MathHelper
{
    public static float AngleOfVector(Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

    public static float AngleFrom2Position(Vector2 from, Vector2 to) => AngleOfVector(to - from);

    /// <summary>Which of the six sideways and slanted walks suits an angle.</summary>
    public static eMovingDir Angle2AnimDir(float angle) => angle switch
    {
        > 150 => eMovingDir.kLeft,
        > 90 => eMovingDir.kUp_Left,
        > 30 => eMovingDir.kUp_Right,
        >= -45 => eMovingDir.kRight,
        >= -90 => eMovingDir.kDown_Right,
        >= -135 => eMovingDir.kDown_Left,
        _ => eMovingDir.kLeft,
    };
}
