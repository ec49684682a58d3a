namespace Torvane.Game;

/// <summary>The postcard progress that an ad earns in one band of levels.</summary>
public sealed class TDPuzzleReward : TDRow<TDPuzzleReward>
{
    /// <summary>The band as "first|last".</summary>
    [Column] public string levelExtent { get; init; } = "";

    /// <summary>The amounts that can be drawn, joined by "|".</summary>
    [Column] public string rewardCount { get; init; } = "";

    /// <summary>The weight of each amount, joined by "|".</summary>
    [Column] public string rewardWeight { get; init; } = "";

    public int GetMinLevel() => Numbers(levelExtent)[0];

    public int GetMaxLevel() => Numbers(levelExtent).ElementAtOrDefault(1);

    public int TotalWeight() => Numbers(rewardWeight).Sum();

    /// <summary>Draws an amount by weight; 0 when the draw falls on none.</summary>
    public int GetProgress()
    {
        int drawn = RandomHelper.Range(0, TotalWeight());
        int sum = 0;
        foreach (var (amount, weight) in Numbers(rewardCount).Zip(Numbers(rewardWeight)))
        {
            sum += weight;
            if (drawn < sum)
                return amount;
        }

        return 0;
    }

    private static int[] Numbers(string cell) => Helper.String2IntArray(cell, "|");
}

/// <summary>Postcard progress by level.</summary>
public sealed class TDPuzzleRewardTable()
    : TDTable<TDPuzzleRewardTable, string, TDPuzzleReward>("PuzzleReward", key: "LevelExtent")
{
    /// <summary>The first band that holds the level, or null.</summary>
    public static TDPuzzleReward? GetCurrentData(int nextlevel) =>
        dataList.FirstOrDefault(band => band.GetMinLevel() <= nextlevel && nextlevel <= band.GetMaxLevel());
}
