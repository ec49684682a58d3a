namespace Torvane.Game;

/// <summary>How a group of achievements shows its progress.</summary>
public sealed class TDAchievementType : TDRow<TDAchievementType>
{
    [Column] public int id { get; init; }
    [Column] public string process { get; init; } = "";
}

/// <summary>Kinds of achievement. Start-up doesn't load it.</summary>
public sealed class TDAchievementTypeTable() : TDTable<TDAchievementTypeTable, int, TDAchievementType>("achievement_type");
