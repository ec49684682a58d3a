namespace Torvane.Game;

/// <summary>The progress that one postcard piece costs.</summary>
public sealed class TDPuzzlePlan : TDRow<TDPuzzlePlan>
{
    [Column] public int partID { get; init; }
    [Column] public int progressPlan { get; init; }
}

/// <summary>The cost of each piece, read by position: nine rows to a postcard.</summary>
public sealed class TDPuzzlePlanTable() : TDTable<TDPuzzlePlanTable, int, TDPuzzlePlan>("PuzzlePlan", key: "PartID");
