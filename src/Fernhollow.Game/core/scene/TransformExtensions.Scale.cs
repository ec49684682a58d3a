/*
 * Sets, multiplies, mirrors and resets an object's scale relative to its parent, as all of it ends
 * in LocalScale. The setters replace the axes they name and keep the others. The multiplying
 * methods pass 1 for an axis that must stay as it is, and the mirroring ones mostly reuse them
 * with -1.
 */
namespace Pontil;

public static partial class TransformExtensions
{
    extension(SceneObject t)
    {
        public void SetScale(Vector3 scale) => t.LocalScale = scale;
        public void SetScale(float x, float y, float z) => t.LocalScale = new Vector3(x, y, z);
        // The vector is a value, so one coordinate is changed on a copy that is then assigned
        // whole.
        public void SetScaleX(float x) => t.LocalScale = t.LocalScale with { X = x };
        public void SetScaleY(float y) => t.LocalScale = t.LocalScale with { Y = y };
        public void SetScaleZ(float z) => t.LocalScale = t.LocalScale with { Z = z };
        public void SetScaleXY(Vector2 scale) => t.SetScaleXY(scale.X, scale.Y);
        public void SetScaleXY(float x, float y) => t.LocalScale = t.LocalScale with { X = x, Y = y };
        public void SetScaleXZ(float x, float z) => t.LocalScale = t.LocalScale with { X = x, Z = z };
        public void SetScaleYZ(float y, float z) => t.LocalScale = t.LocalScale with { Y = y, Z = z };
        public void SetScaleXYZ(float x, float y, float z) => t.SetScale(x, y, z);
        public void ResetScale() => t.LocalScale = Vector3.One;

        // From a scale of (3, 4, 5), a factor of 2 gives (6, 4, 5).
        public void ScaleByX(float x) => t.ScaleByXY(x, 1);
        public void ScaleByY(float y) => t.ScaleByXY(1, y);
        public void ScaleByZ(float z) => t.ScaleByXZ(1, z);
        public void ScaleByXY(float x, float y) => t.LocalScale *= new Vector3(x, y, 1);
        public void ScaleByXZ(float x, float z) => t.LocalScale *= new Vector3(x, 1, z);
        public void ScaleByYZ(float y, float z) => t.LocalScale *= new Vector3(1, y, z);
        public void ScaleByXY(float r) => t.ScaleByXY(r, r);
        public void ScaleByXZ(float r) => t.ScaleByXZ(r, r);
        public void ScaleByYZ(float r) => t.ScaleByYZ(r, r);

        /// <summary>Unlike its siblings, this sets the scale and does not multiply it.</summary>
        public void ScaleByXYZ(float x, float y, float z) => t.SetScale(x, y, z);

        /// <summary>Unlike its siblings, this sets the scale and does not multiply it.</summary>
        public void ScaleByXYZ(float r) => t.SetScale(r, r, r);

        // The size is kept and only the sign changes, so a second flip undoes the first.
        public void FlipX() => t.ScaleByX(-1);
        public void FlipY() => t.ScaleByY(-1);
        public void FlipZ() => t.ScaleByZ(-1);
        public void FlipXY() => t.ScaleByXY(-1);
        public void FlipXZ() => t.ScaleByXZ(-1);
        public void FlipYZ() => t.ScaleByYZ(-1);
        // Negates directly because ScaleByXYZ(-1) would set the scale to (-1, -1, -1) and lose the
        // object's size.
        public void FlipXYZ() => t.LocalScale = -t.LocalScale;
        // Undoes flips on whichever axes have them: (-2, 3, -4) becomes (2, 3, 4).
        public void FlipPostive() => t.LocalScale = Vector3.Abs(t.LocalScale);
    }
}
