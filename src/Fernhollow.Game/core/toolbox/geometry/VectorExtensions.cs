using static System.FormattableString;

namespace Pontil;

/// <summary>Edited copies, projections and texts of vectors, and rectangles scaled about a point.</summary>
public static class VectorExtensions
{
    extension(Vector2 vector)
    {
        public Vector2 SetX(float x) => vector with { X = x };
        public Vector2 SetY(float y) => vector with { Y = y };
        public Vector2 AddXY(float x, float y) => vector + new Vector2(x, y);

        /// <summary>The part that runs along a direction.</summary>
        public Vector2 Proj(Vector2 direction) => vector.WithZ().Proj(direction.WithZ()).XY();

        /// <summary>The part that runs across a direction.</summary>
        public Vector2 Rej(Vector2 direction) => vector - vector.Proj(direction);

        public Vector2 Round(int decimals) => new(vector.X.Round(decimals), vector.Y.Round(decimals));
        public string ToString(int decimals) => vector.Round(decimals).WithZ().ToStringXY();
        public string ToStringXY() => Invariant($"({vector.X}, {vector.Y})");
    }

    extension(Vector3 vector)
    {
        public Vector3 SetX(float x) => vector with { X = x };
        public Vector3 SetY(float y) => vector with { Y = y };
        public Vector3 SetZ(float z) => vector with { Z = z };
        public Vector3 AddXYZ(float x, float y, float z) => vector + new Vector3(x, y, z);

        /// <summary>The part that runs along a direction.</summary>
        public Vector3 Proj(Vector3 direction) =>
            direction == Vector3.Zero ? direction : direction * Vector3.Dot(vector, direction) / direction.LengthSquared();

        /// <summary>The part that runs across a direction.</summary>
        public Vector3 Rej(Vector3 direction) => vector - vector.Proj(direction);

        public Vector3 Round(int decimals) => new(vector.XY().Round(decimals), vector.Z.Round(decimals));
        public Vector2 ToVector2() => vector.XY();
        public string ToStringXY() => vector.XY().ToStringXY();

        public string ToString(int decimals) =>
            Invariant($"({vector.X.Round(decimals)}, {vector.Y.Round(decimals)}, {vector.Z.Round(decimals)})");
    }

    extension(Rect rect)
    {
        /// <summary>The corner of least x and y, which is the top left where y counts downwards.</summary>
        public Vector2 TopLeft() => rect.Min;

        /// <summary>Scales about a point, by default the centre.</summary>
        public Rect ScaleSizeBy(float scale, Vector2? pivotPoint = null) => rect.ScaleSizeBy(new Vector2(scale), pivotPoint);

        /// <summary>Scales about a point, by default the centre.</summary>
        public Rect ScaleSizeBy(Vector2 scale, Vector2? pivotPoint = null)
        {
            var pivot = pivotPoint ?? rect.Center;
            return new Rect((rect.Min - pivot) * scale + pivot, rect.Size * scale);
        }
    }
}
