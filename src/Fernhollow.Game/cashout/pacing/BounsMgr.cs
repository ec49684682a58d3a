namespace Torvane.Game;

/// <summary>
/// Finds the red-packet amounts for the player's cash, and keeps the state that paces red packets on the board.
/// </summary>
public sealed class BounsMgr : TSingleton<BounsMgr>
{
    private const float RANDOM_PACKET_SECONDS = 30;

    private float m_RandomPacketTimer;
    private bool m_IsTickRandomPacketTimer = true;

    /// <summary>Whether the server still owes the player a first red packet, which holds back those of the board.</summary>
    public bool popFirstReward { get; set; }

    /// <summary>How often this level has had the chance to place a red-packet block.</summary>
    public int inGameRedpacket { get; set; }

    public bool hasGenInGameRedpacket { get; set; }

    /// <summary>The player's cash in hundredths.</summary>
    public int GetCurCoin() => PlayerInfoMgr.data.CashCount;

    /// <summary>The first band that holds the player's cash. Without one there is no red packet.</summary>
    public TDRewardCtrl? CalcRandomRedpacketItem() =>
        TDRewardCtrlTable.dataList.FirstOrDefault(band => band.IsInInterval(GetCurCoin()));

    public int CalcRandomRedpacketCount() => CalcRandomRedpacketItem()?.GetRandomNum() ?? 0;

    public void StartNewGame()
    {
        inGameRedpacket = 0;
        hasGenInGameRedpacket = false;
    }

    /// <summary>Hears of every clear on the board. A clear earns no red packet, whatever its size.</summary>
    public void PopRandomRedpacket(int clearBlockCount) { }

    public void Tick(float dt)
    {
        if (m_IsTickRandomPacketTimer)
            m_RandomPacketTimer += dt;
    }

    /// <summary>True once when the wait is over. The next wait begins with <see cref="TickRandomPacketTimer"/>.</summary>
    public bool ShouldSpawnRandomRedpacket()
    {
        if (m_RandomPacketTimer < RANDOM_PACKET_SECONDS)
            return false;

        m_RandomPacketTimer = 0;
        m_IsTickRandomPacketTimer = false;
        return true;
    }

    public void TickRandomPacketTimer() => m_IsTickRandomPacketTimer = true;
}
