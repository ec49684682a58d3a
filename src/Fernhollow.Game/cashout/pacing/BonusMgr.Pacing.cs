namespace Torvane.Game;

public sealed partial class BonusMgr
{
    private int m_LastGetRedpackLevel;
    private int m_LevelInterval = 1;
    private bool m_IsRemoteConfitSet;

    public int classicModeBonusInterval { get; private set; } = 20;
    public int cubeModeBonusInterval { get; private set; } = 10;

    /// <summary>The daily cap of level red packets.</summary>
    public int levelCompleteBonusDailyMaxCount { get; private set; } = 100;

    /// <summary>How many level red packets come at full speed, unless a remote value says otherwise.</summary>
    public int levelCompleteBonusAddIntervalCount => 30;

    /// <summary>The daily cap of random red packets.</summary>
    public int gameBonusDailyMaxCount { get; private set; } = 100;

    /// <summary>Today's level and random red packets as the server counts them, once it has answered.</summary>
    public int m_DailyLevelRedpackCount { get; private set; }

    /// <inheritdoc cref="m_DailyLevelRedpackCount"/>
    public int m_DailyRandomRedpackCount { get; private set; }

    public int redpackPowerCount { get; private set; } = 120;
    public int dailyEnergyRedpackMax { get; private set; } = 20;
    public float powerRedpackRate { get; private set; } = 2;

    private static int NextLevel => Preferences.GetInt("next_level");

    public int GetRedpackLevelInterval() => Rules.levelRedpackInterval;

    /// <summary>Takes over the coin range's number of levels between red packets.</summary>
    public int GetLevelInterval() => m_LevelInterval = Math.Max(0, GetRedpackLevelInterval());

    public float GetRedpackRandomRate() => Helper.String2Float(Rules.randomRedpackProbability);

    public bool ShouldSpawnRandomRedpack() =>
        GetRedpackRandomRate() * 100 > Chance.Range(0, 100) && PlayerInfoMgr.data.dailyRandomBonusCount < gameBonusDailyMaxCount;

    /// <summary>Whether the level just won earns a red packet. If so, the next interval starts from it.</summary>
    public bool ShouldSpawnLevelRedpack()
    {
        int wonLevel = Math.Max(1, NextLevel - 1);
        if (PlayerInfoMgr.data.dailyLevelCompleteBonusCount >= levelCompleteBonusDailyMaxCount ||
            wonLevel < m_LastGetRedpackLevel + m_LevelInterval)
            return false;

        m_LastGetRedpackLevel = wonLevel;
        GetLevelInterval();
        return true;
    }

    /// <summary>The levels left to win until the next level red packet.</summary>
    public int GetNowLevelInterval()
    {
        if (m_LastGetRedpackLevel == 0)
            m_LastGetRedpackLevel = NextLevel - 1;

        int due = m_LastGetRedpackLevel + m_LevelInterval;
        Log.i($"curlevel:{NextLevel}--lastredpacklevel:{m_LastGetRedpackLevel}--redpacklevel:{due}");
        return Math.Max(0, due - NextLevel + 1);
    }

    public int GetBonusSpeedCtrlCount() =>
        CreditRemoteConfMgr.S.bonusSpeedHandler?.fullSpeedCount is int count and not CreditRCBonusSpeedHandler.UNSET
            ? count
            : levelCompleteBonusAddIntervalCount;

    /// <summary>Applies the remote overrides, once, if they have arrived.</summary>
    public void SetRemoteConfig()
    {
        if (m_IsRemoteConfitSet || CreditRemoteConfMgr.S.bonusHandler?.bonusData is not { } remote)
            return;

        classicModeBonusInterval = remote.GetStarModeRedPackInterval();
        cubeModeBonusInterval = remote.GetPutModeRedPackInterval();
        levelCompleteBonusDailyMaxCount = remote.GetDailyLevelRedPackMax();
        gameBonusDailyMaxCount = remote.GetDailyGameRedPackMax();
        m_Rate = remote.GetAmountRate();
        redpackPowerCount = remote.GetEnergyRedpackCount();
        dailyEnergyRedpackMax = remote.GetDailyEnergyRedpackMax();
        powerRedpackRate = remote.GetPowerRedpackRate();
        m_IsRemoteConfitSet = true;
    }

    /// <summary>A listener for the login, which asks the server for today's red-packet counts.</summary>
    public void CheckDailyRewardCount(int key, params object[] args)
    {
        if (key != (int)CreditEventID.OnCreditUserInfoFetched)
            return;

        GetLevelInterval();
        FetchDailyCount(Define.GET_LEVEL_REWARD, count =>
        {
            m_DailyLevelRedpackCount = count;
            PlayerInfoMgr.data.SetLevelBonusCount(count);
        });
        FetchDailyCount(Define.GET_RANDOM_REWARD, count =>
        {
            m_DailyRandomRedpackCount = count;
            PlayerInfoMgr.data.SetRandomBonusCount(count);
        });
    }

    private static void FetchDailyCount(string missionId, Action<int> store) =>
        CreditServerMgr.S.GetDailyMissionFinishCount(missionId, reply =>
        {
            if (reply.data != null)
                store(reply.data.count);
        });
}
