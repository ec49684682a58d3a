namespace Torvane.Game;

/// <summary>One postcard: its pieces, and the progress towards the next.</summary>
public sealed class PictureData : IDataClass
{
    public const int PART_COUNT = 9;

    /// <summary>Which pieces are unlocked, row by row from the top left.</summary>
    public bool[] picturePart = new bool[PART_COUNT];

    /// <summary>Set when the player completes it, which the ninth piece alone does not do.</summary>
    public bool pictureSuccess;

    /// <summary>The progress that the next piece costs.</summary>
    public int proPlan;
    public int currentPro;

    /// <summary>Its place in the collection.</summary>
    public int picCount;
    public int partCount;

    public PictureData() => m_Recorder = PlayerInfoMgr.dataDirtyRecorder;

    public void SetVelaue(int picCount)
    {
        this.picCount = picCount;
        partCount = 0;
        RenewPlan();
    }

    public int LeftPartCount() => picturePart.Count(unlocked => !unlocked);

    /// <summary>Unlocks a random locked piece, if one is left.</summary>
    public void AddPartPicture()
    {
        int[] locked = [.. Enumerable.Range(0, picturePart.Length).Where(piece => !picturePart[piece])];
        if (pictureSuccess || locked.Length == 0)
            return;

        picturePart[locked[RandomHelper.Range(0, locked.Length)]] = true;
        partCount++;
        RenewPlan();
    }

    /// <summary>Whether every piece is unlocked. Also renews the cost of the next.</summary>
    public bool CheckSuccess()
    {
        RenewPlan();
        return LeftPartCount() == 0;
    }

    /// <summary>Fills the bar, and drops what does not fit.</summary>
    public void AddProgress(int count)
    {
        if (currentPro < proPlan)
            currentPro = Math.Min(proPlan, Counts.Add(currentPro, count));
        SetDataDirty();
    }

    private void RenewPlan()
    {
        int row = picCount * PART_COUNT + (pictureSuccess ? PART_COUNT : partCount);
        var plans = TDPuzzlePlanTable.dataList;
        proPlan = plans.Count == 0 ? 0 : plans[Math.Min(row, plans.Count - 1)].progressPlan;
        SetDataDirty();
    }
}
