namespace Torvane.Game;

/// <summary>What a reward consists of. Coins, cash, pieces and diamonds each have a <see cref="RewardAbstractType"/>.</summary>
public enum RewardType
{
    Coins = 0,
    Cash = 1,
    Box = 2,
    Puzzle = 3,
    Daimond = 4,
    Item = 5,
    BigPrize = 6,
}
