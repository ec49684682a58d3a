namespace Torvane.Game;

/// <summary>The red packets of one band of the player's cash. Amounts are hundredths; upper bounds are excluded.</summary>
public sealed class TDRewardCtrl : TDRow<TDRewardCtrl>
{
    [Column] public int id { get; init; }
    [Column] public int cashMin { get; init; }
    [Column] public int cashMax { get; init; }
    [Column] public int randomRedpackMin { get; init; }
    [Column] public int randomRedpackMax { get; init; }
    [Column] public int passRedpackMin { get; init; }
    [Column] public int passRedpackMax { get; init; }
    [Column] public string missionID { get; init; } = "";

    public bool IsInInterval(int coin) => cashMin <= coin && coin < cashMax;

    /// <summary>Draws the amount of a red packet found on the board or in a gift box.</summary>
    public int GetRandomNum() => RandomHelper.Range(randomRedpackMin, randomRedpackMax);

    /// <summary>Draws the amount of the red packet for a won level.</summary>
    public int GetPassNum() => RandomHelper.Range(passRedpackMin, passRedpackMax);
}

/// <summary>Red-packet amounts by cash held. The first band that holds the cash applies.</summary>
public sealed class TDRewardCtrlTable() : TDTable<TDRewardCtrlTable, int, TDRewardCtrl>("RewardCtrl");
