namespace Kavrin;

/// <summary>The spins left and made on the cash-out wheel.</summary>
public sealed class CreditWheelData : DataDirtyHandler
{
    private const int FULL_CHANCES = 10;

    public int totalWheelCount;
    public int chance = FULL_CHANCES;

    /// <summary>Uses that many spins; false, and nothing changes, when there aren't enough.</summary>
    public bool CalcWheelChance(int count)
    {
        if (count < 0 || count > chance)
            return false;

        chance -= count;
        totalWheelCount = Counts.Add(totalWheelCount, count);
        SetDataDirty();
        return true;
    }

    public void ResetWheel()
    {
        chance = FULL_CHANCES;
        SetDataDirty();
    }
}
