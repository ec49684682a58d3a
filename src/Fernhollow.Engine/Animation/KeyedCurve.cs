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
        CurveBlend.Add => rest + Keys.ValueAt(time),
        CurveBlend.Multiply => rest * Keys.ValueAt(time),
        _ => Keys.ValueAt(time),
    };
}
