namespace Torvane.Game;

/// <summary>The dividend figure of one day of the month.</summary>
public sealed class TDDividend : TDRow<TDDividend>
{
    [Column] public int day { get; init; }

    /// <summary>The figure, of which six characters are shown.</summary>
    [Column] public string dividend { get; init; } = "";
}

/// <summary>The dividends of days 1 to 31, read by position.</summary>
public sealed class TDDividendTable() : TDTable<TDDividendTable, int, TDDividend>("Dividend", key: "Day");
