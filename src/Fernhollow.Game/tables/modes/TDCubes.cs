namespace Torvane.Game;

/// <summary>A shape of the cube mode.</summary>
public sealed class TDCubes : TDRow<TDCubes>
{
    [Column] public int iD { get; init; }
    [Column] public string blocksInfo { get; init; } = "";
    [Column] public int difficulty { get; init; }
    [Column] public int cubeCount { get; init; }
}

/// <summary>Shapes of the cube mode. Start-up doesn't load it.</summary>
public sealed class TDCubesTable() : TDTable<TDCubesTable, int, TDCubes>("Cubes", key: "ID");
