namespace Torvane.Game;

/// <summary>A level of the cube mode: its score and the odds of each difficulty.</summary>
public sealed class TDCubeLevels : TDRow<TDCubeLevels>
{
    [Column] public int iD { get; init; }
    [Column] public int score { get; init; }
    [Column] public float ratio1 { get; init; }
    [Column] public float ratio2 { get; init; }
    [Column] public float ratio3 { get; init; }
}

/// <summary>Levels of the cube mode. Start-up doesn't load it.</summary>
public sealed class TDCubeLevelsTable() : TDTable<TDCubeLevelsTable, int, TDCubeLevels>("CubeLevels", key: "ID");
