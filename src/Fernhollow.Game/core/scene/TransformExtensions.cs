/*
 * Moves a scene object in world or local space, by coordinate or by offset, and resets its whole
 * placement. A partial setter reads the current vector, swaps the named coordinates and writes the
 * vector back. Reset and ResetLocal join the position resets with those of rotation and scale, in
 * world and local terms respectively.
 */
namespace Pontil;

/// <summary>Changes some coordinates of an object's position, rotation or scale and keeps the others.</summary>
public static partial class TransformExtensions
{
    extension(SceneObject t)
    {
        // At (1, 2, 3), an x of 5 gives (5, 2, 3) in world space, wherever the parent is.
        public void SetX(float x) => t.Position = t.Position with { X = x };
        public void SetY(float y) => t.Position = t.Position with { Y = y };
        public void SetZ(float z) => t.Position = t.Position with { Z = z };
        public void SetXY(float x, float y) => t.Position = t.Position with { X = x, Y = y };
        public void SetXZ(float x, float z) => t.Position = t.Position with { X = x, Z = z };
        public void SetYZ(float y, float z) => t.Position = t.Position with { Y = y, Z = z };
        public void SetXYZ(float x, float y, float z) => t.Position = new Vector3(x, y, z);

        public void TranslateX(float x) => t.TranslateXYZ(x, 0, 0);
        public void TranslateY(float y) => t.TranslateXYZ(0, y, 0);
        public void TranslateZ(float z) => t.TranslateXYZ(0, 0, z);
        // The offset is added to the world position, so it follows the world's axes and ignores
        // which way the object is turned.
        public void TranslateXYZ(float x, float y, float z) => t.Position += new Vector3(x, y, z);

        public void SetLocalX(float x) => t.LocalPosition = t.LocalPosition with { X = x };
        public void SetLocalY(float y) => t.LocalPosition = t.LocalPosition with { Y = y };
        public void SetLocalZ(float z) => t.LocalPosition = t.LocalPosition with { Z = z };
        public void SetLocalXY(float x, float y) => t.LocalPosition = t.LocalPosition with { X = x, Y = y };
        public void SetLocalXZ(float x, float z) => t.LocalPosition = t.LocalPosition with { X = x, Z = z };
        public void SetLocalYZ(float y, float z) => t.LocalPosition = t.LocalPosition with { Y = y, Z = z };
        public void SetLocalXYZ(float x, float y, float z) => t.LocalPosition = new Vector3(x, y, z);

        public void ResetPosition() => t.Position = Vector3.Zero;
        public void ResetLocalPosition() => t.LocalPosition = Vector3.Zero;

        /// <summary>Puts the object on the world's origin, unturned, with a scale of 1.</summary>
        public void Reset()
        {
            t.ResetRotation();
            t.ResetPosition();
            // This writes the local scale, unlike the two world resets before it, so a parent's
            // own scale still applies.
            t.ResetScale();
        }

        /// <summary>Puts the object on its parent's pivot, unturned, with a scale of 1.</summary>
        public void ResetLocal()
        {
            t.ResetLocalRotation();
            t.ResetLocalPosition();
            // ResetTrans writes its own scale after calling this method; in the opposite order
            // that scale would be overwritten with 1.
            t.ResetScale();
        }
    }
}
