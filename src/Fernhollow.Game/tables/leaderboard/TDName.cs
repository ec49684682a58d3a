namespace Torvane.Game;

/// <summary>A made-up player.</summary>
public sealed class TDName : TDRow<TDName>
{
    [Column] public int id { get; init; }
    [Column] public string name { get; init; } = "";

    /// <summary>The portrait, whose number is the digit at index 6.</summary>
    [Column] public string icon { get; init; } = "";

    [Column] public string name_pb { get; init; } = "";
}

/// <summary>The players that the leaderboards show.</summary>
public sealed class TDNameTable() : TDTable<TDNameTable, int, TDName>("name");
