namespace Kavrin;

/// <summary>A point in a space of any number of dimensions, with the score that the last query gave it.</summary>
public interface IVectorData
{
    int vectorDimension { get; }

    float[] vectorRawData { get; }

    float vectorScore { get; set; }
}
