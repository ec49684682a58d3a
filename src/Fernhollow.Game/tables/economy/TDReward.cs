namespace Torvane.Game;

/// <summary>The bonus rules of one coin range.</summary>
public sealed class TDReward : TDRow<TDReward>
{
    /// <summary>The position of the coin range.</summary>
    [Column] public int day { get; init; }

    [Column] public string singleFakeRewardMin { get; init; } = "";
    [Column] public string singleFakeRewardMax { get; init; } = "";
    [Column] public int coinMin { get; init; }
    [Column] public int coinMax { get; init; }
    [Column] public int coinRate { get; init; }
    [Column] public int fakeCashRate { get; init; }
    [Column] public int levelRedpackInterval { get; init; }

    /// <summary>The chance of a random red packet, from 0 to 1.</summary>
    [Column] public string randomRedpackProbability { get; init; } = "";

    [Column] public int diamondMax { get; init; }
    [Column] public string diamondMin { get; init; } = "";
    [Column] public string diamondWeight { get; init; } = "";
    [Column] public string puzzleWeight { get; init; } = "";
}

/// <summary>Bonus rules by coin range.</summary>
public sealed class TDRewardTable() : TDTable<TDRewardTable, int, TDReward>("Reward", key: "Day");
