namespace Kavrin;

/// <summary>A prize that the cash-out server knows.</summary>
public sealed class TDCreditPrize : TDRow<TDCreditPrize>
{
    [Column] public int id { get; init; }
    [Column] public string serverId { get; init; } = "";
    [Column] public string title { get; init; } = "";
}

/// <summary>The prize list.</summary>
public sealed class TDCreditPrizeTable() : TDTable<TDCreditPrizeTable, int, TDCreditPrize>("creditPrize");
