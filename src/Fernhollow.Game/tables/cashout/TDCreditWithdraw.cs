namespace Kavrin;

/// <summary>A withdrawal option: an amount of cash and the points that it needs.</summary>
public sealed class TDCreditWithdraw : TDRow<TDCreditWithdraw>
{
    [Column] public int id { get; init; }
    [Column] public string cash { get; init; } = "";
    [Column] public int needPt { get; init; }
}

/// <summary>The withdrawal options that hold until the server has sent its own.</summary>
public sealed class TDCreditWithdrawTable() : TDTable<TDCreditWithdrawTable, int, TDCreditWithdraw>("creditWithdraw");
