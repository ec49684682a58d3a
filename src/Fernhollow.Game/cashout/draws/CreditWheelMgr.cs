namespace Kavrin;

/// <summary>Draws the cell that the cash-out wheel stops on.</summary>
public sealed class CreditWheelMgr : TSingleton<CreditWheelMgr>
{
    /// <summary>Called as the client starts. The wheel needs nothing until its first draw.</summary>
    public void Init()
    {
    }

    /// <summary>The position of a row of <see cref="TDCreditWheelTable"/>, drawn by weight.</summary>
    public int GetRandomTarId()
    {
        var cells = TDCreditWheelTable.dataList;
        int drawn = RandomHelper.Range(0, cells.Sum(cell => cell.weight));
        for (int i = 0; i < cells.Count; i++)
        {
            drawn -= cells[i].weight;
            if (drawn < 0)
                return i;
        }

        return 0;
    }
}
