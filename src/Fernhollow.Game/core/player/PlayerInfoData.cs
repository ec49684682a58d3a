namespace Torvane.Game;

/// <summary>
/// The player's saved record. The type's full name picks the file and the field names are its members: rename neither.
/// </summary>
public sealed partial class PlayerInfoData : IDataClass
{
    /// <summary>The highest cash balance, in hundredths.</summary>
    public const int MAX_CASH = 9999;

    public bool IsNewUser;

    /// <summary>Milliseconds from 1970 on the local clock. It only moves forward.</summary>
    public string? lastPlayTime;

    public int diamondProgress;
    public int wheelCount;

    /// <summary>When the wheel's turns are next refilled, in Unix seconds of the server clock.</summary>
    public string RefresTimeStamp = "0";

    public RecordData recordData = null!;
    public SlotData slotData = null!;
    public PuzzleData puzzleData = null!;
    public int WatchADCount;
    public int dailyRandomBonusCount;
    public int dailyLevelCompleteBonusCount;
    public int LevelRewardCount;

    /// <summary>The cash balance, in hundredths.</summary>
    public int CashCount;

    public int CoinCount;
    public int DiamondCount;
    public int CashSlot;
    public int CoinSlot;
    public int StarCount;

    public PlayerInfoData() => m_Recorder = PlayerInfoMgr.dataDirtyRecorder;

    public override void InitWithEmptyData()
    {
        recordData = new RecordData();
        slotData = new SlotData();
        slotData.SetDefaultValue();
        puzzleData = new PuzzleData();
        puzzleData.SetDefauleValue();
        Set(out wheelCount, Define.DAILY_WHEEL_COUNT);
    }

    /// <summary>Supplies the sub-records that a stored record lacks, and starts them.</summary>
    public void Init()
    {
        recordData ??= new RecordData();
        slotData ??= new SlotData();
        puzzleData ??= new PuzzleData();
        slotData.Init();
        puzzleData.Init();
    }

    public void OnDayRefresh()
    {
        SetRandomBonusCount(0);
        SetLevelBonusCount(0);
        slotData.OnDayRefresh();
    }

    public void SetLevelBonusCount(int count) => Set(out dailyLevelCompleteBonusCount, count);

    public void SetRandomBonusCount(int count) => Set(out dailyRandomBonusCount, count);

    public void AddGameBonusCount() => SetRandomBonusCount(Counts.Add(dailyRandomBonusCount, 1));

    public void AddWatchAdCount() => Set(out WatchADCount, Counts.Add(WatchADCount, 1));

    public void AddLevelRewardCount(int count) => Set(out LevelRewardCount, Counts.Add(LevelRewardCount, count));

    public void AddDiamondCount(int count) => Set(out DiamondCount, Counts.Add(DiamondCount, count));

    public void AddStar(int count) => Set(out StarCount, Counts.Add(StarCount, count));

    public void SetOldUser() => Set(out IsNewUser, false);

    public void SetLastPlayTime(string time)
    {
        if (string.IsNullOrEmpty(lastPlayTime) || Helper.String2Int64(time) > Helper.String2Int64(lastPlayTime))
            Set(out lastPlayTime, time);
    }

    public void AddCashCount(int count)
    {
        Set(out CashCount, Math.Min(Counts.Add(CashCount, count), MAX_CASH));
        EventSystem.S.Send(EventID.OnCashCountAdd);
    }

    public void SetCoinCount(int count)
    {
        Set(out CoinCount, count);
        EventSystem.S.Send(EventID.OnCoinCountAdd);
    }

    public void AddCoinCount(int count) => SetCoinCount(Math.Max(Counts.Add(CoinCount, count), 0));

    private void Set<T>(out T member, T value)
    {
        member = value;
        SetDataDirty();
    }
}
