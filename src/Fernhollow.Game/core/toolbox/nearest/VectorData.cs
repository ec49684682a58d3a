namespace Kavrin;

/// <summary>A record that a <see cref="VectorEngine"/> can rank.</summary>
public class VectorData(int vec = 2) : IVectorData
{
    public virtual int vectorDimension => vec;

    public float[] vectorRawData
    {
        get => field ??= new float[vectorDimension];
        set;
    }

    public float vectorScore
    {
        get;
        set => field = AdjustValue(value);
    }

    public float this[int index]
    {
        get => vectorRawData[index];
        set => vectorRawData[index] = value;
    }

    /// <summary>Lets a record reshape the distance that it is ranked by.</summary>
    protected virtual float AdjustValue(float value) => value;
}
