namespace Fernhollow.Engine;

/// <summary>The layers that cameras pick their objects by. A mask has one bit for each.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;

    public const int AllMask = ~0;

    public static int MaskOf(int layer) => 1 << layer;
}
