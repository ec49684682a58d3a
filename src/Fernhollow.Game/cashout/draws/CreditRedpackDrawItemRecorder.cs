namespace Kavrin;

/// <summary>How often one prize of the red-packet draw came up today, and whether that is its limit.</summary>
public sealed class CreditRedpackDrawItemRecorder : DataDirtyHandler
{
    public int id;
    public int count;
    public bool limited;

    public void AddCount()
    {
        count++;
        if (TDCreditDrawRuleTable.GetData(id) is { limitCount: > 0 } rule)
            limited = count >= rule.limitCount;
        SetDataDirty();
    }
}
