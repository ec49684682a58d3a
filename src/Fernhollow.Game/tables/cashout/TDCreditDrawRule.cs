namespace Kavrin;

/// <summary>An item of the red-packet draw.</summary>
public sealed class TDCreditDrawRule : TDRow<TDCreditDrawRule>
{
    [Column] public int id { get; init; }
    [Column] public string tips { get; init; } = "";
    [Column] public string type { get; init; } = "";
    [Column] public string desIcon { get; init; } = "";
    [Column] public int amount { get; init; }
    [Column] public int weight { get; init; }

    /// <summary>The draws after which the item is limited; 0 or less for no limit.</summary>
    [Column] public int limitCount { get; init; }
}

/// <summary>The red-packet draw.</summary>
public sealed class TDCreditDrawRuleTable() : TDTable<TDCreditDrawRuleTable, int, TDCreditDrawRule>("creditDrawRule");
