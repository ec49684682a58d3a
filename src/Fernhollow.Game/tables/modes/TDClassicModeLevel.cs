namespace Torvane.Game;

/// <summary>The target score of a level of the classic mode.</summary>
public sealed class TDClassicModeLevel : TDRow<TDClassicModeLevel>
{
    [Column] public int iD { get; init; }
    [Column] public int score { get; init; }
}

/// <summary>Levels of the classic mode. Start-up doesn't load it.</summary>
public sealed class TDClassicModeLevelTable()
    : TDTable<TDClassicModeLevelTable, int, TDClassicModeLevel>("ClassicModeLevel", key: "ID");
