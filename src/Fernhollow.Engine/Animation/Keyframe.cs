namespace Fernhollow.Engine;

/// <summary>
/// A value at a moment of a clip, and the curve by which it is reached from the key before. Written as a tuple:
/// <c>(time, value)</c> or <c>(time, value, ease)</c>, where the value is a number, a vector or a colour.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, Vector2 Value) key) => new(key.Time, key.Value.AsVector4());

    public static implicit operator Keyframe((float Time, Vector2 Value, Ease Ease) key) =>
        new(key.Time, key.Value.AsVector4(), key.Ease);

    public static implicit operator Keyframe((float Time, Color Value) key) => new(key.Time, key.Value.ToVector4());

    public static implicit operator Keyframe((float Time, Color Value, Ease Ease) key) =>
        new(key.Time, key.Value.ToVector4(), key.Ease);
}

/// <summary>Reads a run of keys.</summary>
internal static class Keyframes
{
    public static Vector4 ValueAt(this Keyframe[] keys, float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Vector4.Lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
