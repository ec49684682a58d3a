namespace Kavrin;

/// <summary>A nearest-neighbour search: orders its records by their weighted squared distance from a target.</summary>
public sealed class VectorEngine(int dimension, float[]? weight = null)
{
    /// <summary>The ratio scores ignore an axis on which the target reaches less than this share of the source.</summary>
    private const float MIN_RATIO = 0.8f;

    private const float PEAK_RATIO = 1.2f;

    private readonly List<VectorData> m_SourceDataList = [];
    private float[] m_DiamensionWeight = weight ?? [.. Enumerable.Repeat(1f, dimension)];

    public static int VectorDataComparer(VectorData a, VectorData b) =>
        a.vectorScore > b.vectorScore ? 1 : a.vectorScore < b.vectorScore ? -1 : 0;

    /// <summary>Scores one axis by the ratio of target to source, peaking at 1.2. The queries do not use it.</summary>
    public static float CalculateSingleAxis(float target, float source) => (target / source) switch
    {
        < MIN_RATIO => 0,
        < PEAK_RATIO and var ratio => RisingScore(ratio),
        < 2 and var ratio => (ratio - PEAK_RATIO) * -1000 + 300,
        _ => 100,
    };

    public void SetDiamensionWeight(float[] weight) => m_DiamensionWeight = weight;

    public void AddSourceData(params VectorData[] data) => m_SourceDataList.AddRange(data);

    /// <summary>The record at a rank of the last query, or null.</summary>
    public VectorData? GetData(int index) => m_SourceDataList.ElementAtOrDefault(index);

    /// <summary>The nearest record, or null if there are none.</summary>
    public VectorData? Query(VectorData target)
    {
        SortData(target);
        return GetData(0);
    }

    public void SortData(VectorData target)
    {
        foreach (var source in m_SourceDataList)
            source.vectorScore = SqrMagnitude(target, source);
        m_SourceDataList.Sort(VectorDataComparer);
    }

    public float SqrMagnitude(VectorData target, VectorData source) =>
        Enumerable.Range(0, target.vectorDimension).Sum(axis => WeightedSquare(target, source, axis));

    /// <summary>Adds a score for the ratio of target to source to each axis's distance. The queries do not use it.</summary>
    public float SqrMagnitude2(VectorData target, VectorData source) =>
        Enumerable.Range(0, target.vectorDimension).Sum(axis => (target[axis] / source[axis]) switch
        {
            < MIN_RATIO => 0,
            < PEAK_RATIO and var ratio => RisingScore(ratio) + WeightedSquare(target, source, axis),
            var ratio => (ratio - 1.5f) * -50 + 200 + WeightedSquare(target, source, axis),
        });

    private static float RisingScore(float ratio) => ratio < 1 ? ratio * 100 : (ratio - 1) * 1000 + 100;

    private float WeightedSquare(VectorData target, VectorData source, int axis)
    {
        var difference = target[axis] - source[axis];
        return difference * difference * m_DiamensionWeight[axis];
    }
}
