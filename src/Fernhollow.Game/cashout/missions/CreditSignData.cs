namespace Kavrin;

/// <summary>Counts sign-ins, in days since the record was first made.</summary>
public sealed class CreditSignData : DataDirtyHandler
{
    public string strFirstStartTime = Clock.Today.ToLongDateString();

    /// <summary>The day of the last sign-in; -1 before the first.</summary>
    public int passDay = -1;

    /// <summary>The sign-ins made.</summary>
    public int signId;

    public int GetPassDay() => (Clock.Now - DateTime.Parse(strFirstStartTime)).Days;

    public bool isGetDaily() => passDay >= GetPassDay();

    /// <summary>Whether a day was missed since the last sign-in.</summary>
    public bool isOverOneDay() => GetPassDay() - passDay > 1;

    public void DoSign()
    {
        signId++;
        passDay = GetPassDay();
        SetDataDirty();
    }

    public void ResetSignId()
    {
        signId = 0;
        SetDataDirty();
    }
}
