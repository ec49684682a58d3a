namespace Torvane.Game;

/// <summary>A prize of the slot machine.</summary>
public sealed class TDSlotItems : TDRow<TDSlotItems>
{
    [Column] public int id { get; init; }

    /// <summary>0 coins, 1 cash, 2 diamonds, 3 a postcard piece.</summary>
    [Column] public int type { get; init; }

    [Column] public string scale { get; init; } = "";
    [Column] public string icon { get; init; } = "";
    [Column] public int weight { get; init; }

    /// <summary>The wins allowed in a day; -1 for no limit.</summary>
    [Column] public int dailyLimit { get; init; }

    [Column] public int coinWeight { get; init; }
    [Column] public int fakeCashWeight { get; init; }

    /// <summary>The least amount paid, whether coins, cash or diamonds.</summary>
    [Column] public int coinMin { get; init; }

    /// <summary>The excluded upper bound of that amount.</summary>
    [Column] public int coinMax { get; init; }

    [Column] public string fakeCashMin { get; init; } = "";
    [Column] public string fakeCashMax { get; init; } = "";
}

/// <summary>The prizes on the reels.</summary>
public sealed class TDSlotItemsTable() : TDTable<TDSlotItemsTable, int, TDSlotItems>("SlotItems");
