namespace Fernhollow.Engine;

public sealed partial class SceneObject
{
    // Looking this close to straight up or down, yaw and roll turn about the same axis and cannot be told apart.
    private const float VerticalLimit = 0.99999f;

    /// <summary>The turn in space relative to the parent.</summary>
    public Quaternion LocalOrientation
    {
        get => OrientationOf(LocalEulerAngles);
        set => LocalEulerAngles = EulerAnglesOf(value);
    }

    /// <summary>The turn in space relative to the world.</summary>
    public Quaternion Orientation
    {
        get => ParentOrientation * LocalOrientation;
        set => LocalOrientation = Quaternion.Inverse(ParentOrientation) * value;
    }

    /// <summary><see cref="Orientation"/> in degrees about each axis.</summary>
    public Vector3 EulerAngles
    {
        get => EulerAnglesOf(Orientation);
        set => Orientation = OrientationOf(value);
    }

    /// <summary>Where the object's z axis points in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Orientation);

    private Quaternion ParentOrientation => Parent?.Orientation ?? Quaternion.Identity;

    /// <summary>Points the z axis in a direction, keeping the x axis level. No direction changes nothing.</summary>
    public void LookAlong(Vector3 direction)
    {
        if (direction == Vector3.Zero)
            return;
        var pitch = MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z));
        Orientation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    private static Quaternion OrientationOf(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    private static Vector3 EulerAnglesOf(Quaternion orientation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(orientation));
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Vector3.RadiansToDegrees(MathF.Abs(m.M32) < VerticalLimit
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0));
    }
}
