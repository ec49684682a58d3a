namespace Kavrin;

/// <summary>What a mission's result panel shows an amount of.</summary>
public enum PropertyType
{
    Coin = 1,
}
