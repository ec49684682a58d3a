namespace Torvane.Game;

/// <summary>One opening of the lobby's level box: the odds of each kind of reward and its amount.</summary>
public sealed class TDLevelReward : TDRow<TDLevelReward>
{
    [Column] public int id { get; init; }

    /// <summary>The level that the player must have reached.</summary>
    [Column] public int level { get; init; }

    [Column] public int coinWeight { get; init; }
    [Column] public int fakeCashWeight { get; init; }
    [Column] public int diamondWeight { get; init; }
    [Column] public int puzzleWeight { get; init; }
    [Column] public int itemWeight { get; init; }
    [Column] public int coin { get; init; }

    /// <summary>The cash given, in hundredths.</summary>
    [Column] public int fakeCash { get; init; }

    [Column] public int diamondCount { get; init; }
    [Column] public int puzzleCount { get; init; }

    /// <summary>The sum of the five weights.</summary>
    [Column] public int toatlWeight { get; init; }
}

/// <summary>The level boxes, claimed one after another in file order.</summary>
public sealed class TDLevelRewardTable() : TDTable<TDLevelRewardTable, int, TDLevelReward>("LevelReward");
