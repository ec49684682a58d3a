namespace Torvane.Game;

/// <summary>A coin range, which applies while the player's cash and coins are both below its bounds.</summary>
public sealed class TDCoinLevel : TDRow<TDCoinLevel>
{
    [Column] public int id { get; init; }

    /// <summary>The bound on cash, in whole units with decimals.</summary>
    [Column] public string moneyMax { get; init; } = "";

    [Column] public int goldMax { get; init; }
    [Column] public int randomRedPos { get; init; }
    [Column] public int levelRedPos { get; init; }
}

/// <summary>The coin ranges in rising order. A range is known by its position, not by its id.</summary>
public sealed class TDCoinLevelTable() : TDTable<TDCoinLevelTable, int, TDCoinLevel>("CoinLevel");
