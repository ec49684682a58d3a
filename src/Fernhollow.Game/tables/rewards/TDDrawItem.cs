/*
 * Describes draw prizes as plain rows with init-only columns. No draw happens here: weight,
 * maxDrawTime and canDouble are only stored, so the code that draws has to apply them.
 */
namespace Torvane.Game;

/// <summary>A prize of a draw.</summary>
public sealed class TDDrawItem : TDRow<TDDrawItem>
{
    [Column] public int id { get; init; }
    [Column] public string type { get; init; } = "";
    [Column] public string rwdIcon { get; init; } = "";
    [Column] public float amount { get; init; }
    [Column] public int canDouble { get; init; }
    [Column] public int weight { get; init; }
    [Column] public int maxDrawTime { get; init; }
    [Column] public string shotTime { get; init; } = "";
}

/// <summary>Draw prizes. Start-up doesn't load it.</summary>
public sealed class TDDrawItemTable() : TDTable<TDDrawItemTable, int, TDDrawItem>("drawItem");
