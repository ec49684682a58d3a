namespace Torvane.Game;

/// <summary>An achievement with its conditions and reward.</summary>
public sealed class TDAchievement : TDRow<TDAchievement>
{
    [Column] public int id { get; init; }
    [Column] public int group { get; init; }
    [Column] public int rewardGold { get; init; }
    [Column] public string describe { get; init; } = "";
    [Column] public int condition1 { get; init; }
    [Column] public int title { get; init; }
    [Column] public int condition2 { get; init; }
}

/// <summary>Achievements. Start-up doesn't load it.</summary>
public sealed class TDAchievementTable() : TDTable<TDAchievementTable, int, TDAchievement>("achievement");
