namespace Torvane.Game;

/// <summary>Sorts the player into one of seven reward steps by the puzzle's coins.</summary>
public sealed class RewardStepCtrl : TSingleton<RewardStepCtrl>
{
    /// <summary>The coins at which steps 2 to 7 begin.</summary>
    private static readonly int[] s_StepStarts = [750_000, 800_000, 850_000, 900_000, 950_000, 10_000_000];

    public int StepLevel() => 1 + s_StepStarts.Count(start => PlayerInfoMgr.data.CoinCount >= start);

    /// <summary>The mission's id at the player's step.</summary>
    public string NewMession(string missionId) => $"{missionId}_{StepLevel()}";
}
