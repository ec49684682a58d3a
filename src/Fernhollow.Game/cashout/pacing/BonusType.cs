namespace Torvane.Game;

/// <summary>What a bonus pays.</summary>
public enum BonusType
{
    Coin,
    FakeCash,
    Item,
    PuzzleChip,
    Diamond,
}
