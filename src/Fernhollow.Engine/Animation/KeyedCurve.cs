namespace Fernhollow.Engine;

/// <summary>How a curve's values combine with what the property was before the clip began.</summary>
public enum CurveBlend
{
    Replace,
    Add,
    Multiply,
}

/// <summary>The keys of one channel of the object at <paramref name="Path"/> below the clip's root.</summary>
internal sealed record KeyedCurve(string Path, Channel Channel, CurveBlend Blend, Keyframe[] Keys)
{
    public Vector4 Evaluate(float time, Vector4 rest) => Blend switch
    {
        CurveBlend.Add => rest + ValueAt(time),
        CurveBlend.Multiply => rest * ValueAt(time),
        _ => ValueAt(time),
    };

    private Vector4 ValueAt(float time)
    {
        if (time < Keys[0].Time)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return Vector4.Lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
        }

        return Keys[^1].Value;
    }
}
