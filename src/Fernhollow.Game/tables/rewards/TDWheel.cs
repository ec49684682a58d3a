namespace Torvane.Game;

/// <summary>A segment of the lucky wheel.</summary>
public sealed class TDWheel : TDRow<TDWheel>
{
    /// <summary>The segment's position on the wheel.</summary>
    [Column] public int id { get; init; }

    [Column] public string name { get; init; } = "";
    [Column] public string img { get; init; } = "";

    /// <summary>1 lives, 2 coins, 3 colour bombs; 0 pays nothing.</summary>
    [Column] public int type { get; init; }

    [Column] public int num { get; init; }

    /// <summary>The weight in the draw; 0 is never drawn.</summary>
    [Column] public int rate { get; init; }
}

/// <summary>The lucky wheel and its weighted draw.</summary>
public sealed class TDWheelTable() : TDTable<TDWheelTable, int, TDWheel>("Wheel")
{
    private const int FALLBACK_SEGMENT = 2;

    private List<TDWheel> m_DrawList = [];

    /// <summary>The segments that can be drawn.</summary>
    public static IReadOnlyList<TDWheel> dict => Instance.m_DrawList;

    public static int totalRate => dict.Sum(segment => segment.rate);

    /// <summary>Draws a segment by weight and gives its id.</summary>
    public static int RandomReward() => CalcReward(RandomHelper.Range(0, totalRate));

    /// <summary>The id of the segment whose share of <see cref="totalRate"/> holds the value.</summary>
    public static int CalcReward(int drawn)
    {
        int sum = 0;
        foreach (var segment in dict)
        {
            sum += segment.rate;
            if (sum > drawn)
                return segment.id;
        }

        return FALLBACK_SEGMENT;
    }

    protected override void OnParse(byte[]? fileData)
    {
        m_DrawList = [];
        base.OnParse(fileData);
    }

    protected override void CompleteRowAdd(TDWheel row)
    {
        if (row.rate != 0)
            m_DrawList.Add(row);
    }
}
