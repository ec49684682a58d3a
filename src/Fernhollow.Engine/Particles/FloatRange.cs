namespace Fernhollow.Engine;

/// <summary>A span from which a value is drawn; written as one number or as <c>(min, max)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => Min + (Max - Min) * random.NextSingle();
}
