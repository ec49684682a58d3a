namespace Torvane.Game;

/// <summary>A line of the winners ticker.</summary>
public sealed class TDDiamond : TDRow<TDDiamond>
{
    [Column] public int id { get; init; }
    [Column] public int name { get; init; }
    [Column] public string win { get; init; } = "";
}

/// <summary>The winners ticker, which shows the rows from position 30 on.</summary>
public sealed class TDDiamondTable() : TDTable<TDDiamondTable, int, TDDiamond>("Diamond");
