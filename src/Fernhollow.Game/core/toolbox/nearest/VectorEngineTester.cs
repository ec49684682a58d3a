namespace Kavrin;

/// <summary>A playground of fifteen points: raising its flag logs the three that are nearest to its target.</summary>
public sealed class VectorEngineTester : Behaviour
{
    private const int POINTS_PER_LINE = 5;
    private const int RESULTS_SHOWN = 3;

    public bool m_Debug;
    public Vector3 m_TargetValue;

    private readonly VectorEngine m_Engine = new(3);

    protected override void Awake()
    {
        for (var i = 1; i <= POINTS_PER_LINE; i++)
        {
            m_Engine.AddSourceData(
                new VectorDataTester($"X{i}", i, 0, 0), new VectorDataTester($"Y{i}", 0, i, 0),
                new VectorDataTester($"X{i}Y{i}", i, i, 0));
        }
    }

    protected override void Update()
    {
        if (!m_Debug)
            return;
        m_Debug = false;
        m_Engine.SortData(new VectorDataTester("Target", m_TargetValue.X, m_TargetValue.Y, m_TargetValue.Z));
        for (var rank = 0; rank < RESULTS_SHOWN; rank++)
            Log.i("Result:" + ((VectorDataTester)m_Engine.GetData(rank)!).name);
    }
}
