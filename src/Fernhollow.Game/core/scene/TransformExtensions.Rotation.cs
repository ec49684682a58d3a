/*
 * Turns a scene object about one axis, sets or clears its rotation, or faces it toward a point at
 * its own height. The RotateAround methods go through Turn and add to the present local
 * orientation, while the setters overwrite the world or local Euler angles outright.
 */
namespace Pontil;

// Angles are degrees. Setting the angle about one axis clears the other two.
public static partial class TransformExtensions
{
    extension(SceneObject t)
    {
        public void RotateAroundX(float angle) => Turn(t, Vector3.UnitX, angle);
        public void RotateAroundY(float angle) => Turn(t, Vector3.UnitY, angle);
        public void RotateAroundZ(float angle) => Turn(t, Vector3.UnitZ, angle);

        public void SetRotationX(float angle) => t.EulerAngles = Vector3.UnitX * angle;
        public void SetRotationY(float angle) => t.EulerAngles = Vector3.UnitY * angle;
        public void SetRotationZ(float angle) => t.EulerAngles = Vector3.UnitZ * angle;

        public void SetLocalRotationX(float angle) => t.LocalEulerAngles = Vector3.UnitX * angle;
        public void SetLocalRotationY(float angle) => t.LocalEulerAngles = Vector3.UnitY * angle;
        public void SetLocalRotationZ(float angle) => t.LocalEulerAngles = Vector3.UnitZ * angle;

        public void ResetRotation() => t.Orientation = Quaternion.Identity;
        public void ResetLocalRotation() => t.LocalEulerAngles = Vector3.Zero;

        /// <summary>Faces a point without looking up or down.</summary>
        public void LookAtXZ(Vector3 target) => t.LookAlong((target - t.Position) with { Y = 0 });
    }

    /// <summary>
    /// The new turn is multiplied on the right, so it applies before the existing rotation and the
    /// axis is the object's own. Calls add up: 30 degrees about Y twice makes 60.
    /// </summary>
    private static void Turn(SceneObject t, Vector3 localAxis, float angle) =>
        t.LocalOrientation *= Quaternion.CreateFromAxisAngle(localAxis, float.DegreesToRadians(angle));
}
