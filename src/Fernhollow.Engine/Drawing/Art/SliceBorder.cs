namespace Fernhollow.Engine;

/// <summary>The four margins of a nine-sliced sprite, in the units of its size.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom);
