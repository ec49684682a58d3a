namespace Torvane.Game;

/// <summary>Draws the boosters of the level's booster box from the "PropRewardItem" row of the player's level.</summary>
public sealed class PropRewardMgr : TSingleton<PropRewardMgr>
{
    private const int LEVELS_PER_ROW = 5;

    public TDPropRewardItem? m_RewardItem { get; private set; }

    /// <summary>The set drawn last. Several entries may carry the same booster; each is shown and paid apart.</summary>
    public List<RewardItem> RewardItemList { get; private set; } = [];

    /// <summary>The row at that position; a position past the table takes its last row, so every later level has a box.</summary>
    public static TDPropRewardItem? RowAt(int position)
    {
        var rows = TDPropRewardItemTable.dataList;
        return rows.Count == 0 ? null : rows[Math.Clamp(position, 0, rows.Count - 1)];
    }

    public override void OnSingletonInit()
    {
        EventSystem.S.Register(EventID.OnLevelUpdate, OnLevelUpdate);
        RewardItemList = [];
        OnLevelUpdate(0);
    }

    public void OnLevelUpdate(int key, params object[] args)
    {
        m_RewardItem = RowAt(Preferences.GetInt(LevelRecords.NextLevelKey) / LEVELS_PER_ROW);
        UpdateRewardList(m_RewardItem);
    }

    /// <summary>Draws a new set from the chosen row; the argument is not read.</summary>
    public void UpdateRewardList(TDPropRewardItem? proprewarditem)
    {
        RewardItemList = [];
        if (m_RewardItem is not { } row)
            return;

        for (int i = 0; i < row.itemCount; i++)
            RewardItemList.Add(Draw(row));
    }

    /// <summary>The row of a level counted from 1; below 1, the saved next level's.</summary>
    public TDPropRewardItem? GetRewardItemByLevel(int level) =>
        RowAt((level < 1 ? Preferences.GetInt(LevelRecords.NextLevelKey) : level) - 1);

    private static RewardItem Draw(TDPropRewardItem row)
    {
        int cross = Count(row.GetCrossRocketRange());
        int hammer = Count(row.GetHammerRange());
        int colorDouble = Count(row.GetColorDoubleRange());
        int tnt = Count(row.GetTNTRange());
        int gyro = Count(row.GetGyroRange());

        int drawn = RandomHelper.Range(0, row.GetTotalWeight());
        if (drawn < row.GetCrossWeight())
            return new(BoosterType.CrossBomb, cross);
        if (drawn < row.GetHammerWeight())
            return new(BoosterType.Hammer, hammer);
        if (drawn < row.GetColorDoubleWeight())
            return new(BoosterType.RubikCube, colorDouble);
        if (drawn < row.GetTNTWeight())
            return new(BoosterType.Dynamite, tnt);
        return new(BoosterType.ColorBomb, gyro);
    }

    /// <summary>A count from "least|bound", the bound excluded.</summary>
    private static int Count(List<int> range) => range switch
    {
        [] => 0,
        [var only] => only,
        [var least, var bound, ..] => RandomHelper.Range(least, bound),
    };
}
