namespace Torvane.Game;

/// <summary>A place on a leaderboard, from 1 at the top, with a player and a score for each of five variants.</summary>
public abstract class TDPlaceRow<TSelf> : TDRow<TSelf> where TSelf : TDPlaceRow<TSelf>
{
    [Column] public int id { get; init; }
    [Column] public string name_1 { get; init; } = "";
    [Column] public string name_2 { get; init; } = "";
    [Column] public string name_3 { get; init; } = "";
    [Column] public string name_4 { get; init; } = "";
    [Column] public string name_5 { get; init; } = "";
    [Column] public int asset_1 { get; init; }
    [Column] public int asset_2 { get; init; }
    [Column] public int asset_3 { get; init; }
    [Column] public int asset_4 { get; init; }
    [Column] public int asset_5 { get; init; }

    /// <summary>The player's id in <see cref="TDNameTable"/> and the score, in variant 1 to 5.</summary>
    public (string NameId, int Asset) GetVariant(int variant) => variant switch
    {
        1 => (name_1, asset_1),
        2 => (name_2, asset_2),
        3 => (name_3, asset_3),
        4 => (name_4, asset_4),
        5 => (name_5, asset_5),
        _ => throw new ArgumentOutOfRangeException(nameof(variant)),
    };
}
