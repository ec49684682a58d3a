namespace Torvane.Game;

/// <summary>The booster box of five levels. Each count is a range "least|bound" whose bound is excluded.</summary>
public sealed class TDPropRewardItem : TDRow<TDPropRewardItem>
{
    [Column] public int day { get; init; }
    [Column] public int itemCount { get; init; }
    [Column] public int crossWeight { get; init; }
    [Column] public int hammerWeight { get; init; }
    [Column] public int colorDoubleWeight { get; init; }
    [Column] public int tNTDoubleWeight { get; init; }
    [Column] public int gyroWeight { get; init; }
    [Column] public string crossCount { get; init; } = "";
    [Column] public string hammerCount { get; init; } = "";
    [Column] public string tNTCount { get; init; } = "";
    [Column] public string gyroCount { get; init; } = "";
    [Column] public string colorDoubleCount { get; init; } = "";

    public List<int> GetCrossRocketRange() => Range(crossCount);
    public List<int> GetHammerRange() => Range(hammerCount);
    public List<int> GetColorDoubleRange() => Range(colorDoubleCount);
    public List<int> GetTNTRange() => Range(tNTCount);
    public List<int> GetGyroRange() => Range(gyroCount);

    // Running sums of the weights: a draw takes the first kind whose sum lies above it.
    public int GetCrossWeight() => crossWeight;
    public int GetHammerWeight() => GetCrossWeight() + hammerWeight;
    public int GetColorDoubleWeight() => GetHammerWeight() + colorDoubleWeight;
    public int GetTNTWeight() => GetColorDoubleWeight() + tNTDoubleWeight;
    public int GetTotalWeight() => GetTNTWeight() + gyroWeight;

    private static List<int> Range(string cell) => Helper.String2ListInt(cell, "|");
}

/// <summary>The booster boxes, read at the position next level / 5.</summary>
public sealed class TDPropRewardItemTable() : TDTable<TDPropRewardItemTable, int, TDPropRewardItem>("PropRewardItem", key: "Day");
