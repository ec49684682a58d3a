namespace Kavrin;

/// <summary>A cell of the cash-out wheel.</summary>
public sealed class TDCreditWheel : TDRow<TDCreditWheel>
{
    [Column] public int id { get; init; }
    [Column] public string tips { get; init; } = "";
    [Column] public string type { get; init; } = "";
    [Column] public string desIcon { get; init; } = "";
    [Column] public string handlerName { get; init; } = "";

    /// <summary>The prize; 0 or less marks a losing cell.</summary>
    [Column] public int amount { get; init; }

    [Column] public int weight { get; init; }
    [Column] public string checkMethod { get; init; } = "";
    [Column] public string wheelCount { get; init; } = "";
    [Column] public int rewardCount { get; init; }
}

/// <summary>The cash-out wheel, whose cells stand in file order.</summary>
public sealed class TDCreditWheelTable() : TDTable<TDCreditWheelTable, int, TDCreditWheel>("creditWheel");
