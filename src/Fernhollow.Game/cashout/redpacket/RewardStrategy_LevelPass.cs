namespace Torvane.Game;

/// <summary>The red packet of a won level. Either way it ends, the board goes on to the next level.</summary>
public class RewardStrategy_LevelPass(int num, string? missionID) : RewardStrategy(num, missionID)
{
    public override void RewardSuccess() => EventSystem.S.Send(EventID.OnCloseLevelPassRedpacket, rewardNum);

    public override void Close() => EventSystem.S.Send(EventID.OnCloseLevelPassRedpacket);
}
