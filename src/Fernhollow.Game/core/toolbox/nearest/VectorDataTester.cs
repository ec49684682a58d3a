namespace Kavrin;

/// <summary>A named point in three dimensions.</summary>
public class VectorDataTester : VectorData
{
    public VectorDataTester(string name, float a, float b, float c) : base(3) => (this.name, vectorRawData) = (name, [a, b, c]);

    public string name { get; }
}
