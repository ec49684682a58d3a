namespace Kavrin;

/// <summary>Coin damping: the more server coins a player holds, the later the stage of a mission and the less it pays.</summary>
public static class CreditUtils
{
    private static int DampingLevel => CreditRemoteConfMgr.S.coinDampingHandler.coinDampingLvl;

    /// <summary>The mission's id at the player's stage: "sign_1", then "stage2_sign_1" and so on.</summary>
    public static string GetStagedMissionId(string id) => DampingLevel > 0 ? $"stage{DampingLevel + 1}_{id}" : id;

    public static string GetOriginMissionId(string id) => id.Contains("stage") ? id[(id.IndexOf('_') + 1)..] : id;

    public static int GetStagedRewardAmount(int amount)
    {
        var factors = CreditDefine.CREDIT_COINRANDOM_DAMPINGS;
        return (int)(amount * factors[Math.Min(DampingLevel, factors.Count - 1)]);
    }

    /// <summary>Ends the session by quitting the game. Nothing stored is erased.</summary>
    public static void ClearUserInfo() => Application.Quit();
}
