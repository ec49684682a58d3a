namespace Kavrin;

/// <summary>A cash-out reminder. Title and message are keys of <see cref="TDCreditLanguageTable"/>.</summary>
public sealed class TDCreditNotificator : TDRow<TDCreditNotificator>
{
    [Column] public int id { get; init; }
    [Column] public string title { get; init; } = "";
    [Column] public string msg { get; init; } = "";
}

/// <summary>The cash-out reminders.</summary>
public sealed class TDCreditNotificatorTable() : TDTable<TDCreditNotificatorTable, int, TDCreditNotificator>("creditNotificator")
{
    public static TDCreditNotificator? GetRandomData() => dataList.DrawOne();
}
