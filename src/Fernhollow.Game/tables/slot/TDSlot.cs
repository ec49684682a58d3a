namespace Torvane.Game;

/// <summary>The slot machine's set-up for one coin range.</summary>
public sealed class TDSlot : TDRow<TDSlot>
{
    [Column] public int id { get; init; }

    /// <summary>The prize ids of a reel, joined by "|". The prize at position k must have type k.</summary>
    [Column] public string baseSlots { get; init; } = "";

    /// <summary>The chance that a spin wins, from 0 to 1.</summary>
    [Column] public string succRate { get; init; } = "";

    /// <summary>The losing spins in a row after which the next one wins.</summary>
    [Column] public int baseTimes { get; init; }

    /// <summary>The unlock tasks to draw from, joined by "|".</summary>
    [Column] public string baseTask { get; init; } = "";

    public List<int> lstSlotItemIds { get; private set; } = [];
    public List<int> LstSlotItemTaskIds { get; private set; } = [];

    public override void Reset()
    {
        ExtractIds();
        ExtractTask();
    }

    private void ExtractIds() => lstSlotItemIds = Helper.String2ListInt(baseSlots, "|");

    private void ExtractTask() => LstSlotItemTaskIds = Helper.String2ListInt(baseTask, "|");
}

/// <summary>The slot set-ups, by coin range.</summary>
public sealed class TDSlotTable() : TDTable<TDSlotTable, int, TDSlot>("Slot")
{
    /// <summary>The set-up of a coin range, or null without a warning.</summary>
    public static TDSlot? GetSlotByLevel(int level) => Find(level);
}
