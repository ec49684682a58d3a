namespace Kavrin;

/// <summary>A component that objects may carry as a marker. It does nothing when it starts or on any frame.</summary>
public sealed class TestCompression : Behaviour;
