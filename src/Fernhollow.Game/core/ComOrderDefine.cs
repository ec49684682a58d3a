namespace Kavrin;

/// <summary>The standard places of a component in its actor's order.</summary>
public static class ComOrderDefine
{
    public const int FIRST = 0;
    public const int DEFAULT = 100;
    public const int LAST = 9999;
}
