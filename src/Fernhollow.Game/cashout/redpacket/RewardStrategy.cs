namespace Torvane.Game;

/// <summary>
/// What follows a red packet. Each red packet ends in exactly one of <see cref="RewardSuccess"/> and
/// <see cref="Close"/>.
/// </summary>
public interface IRewardStrategy
{
    /// <summary>The red packet has been paid.</summary>
    void RewardSuccess();

    /// <summary>Has the cash-out server confirm the red packet, and ends it by the answer.</summary>
    void MissionSubmit();

    /// <summary>The red packet has gone unpaid.</summary>
    void Close();
}

/// <summary>A red packet after which nothing follows.</summary>
public class RewardStrategy(int num, string? missionID) : IRewardStrategy
{
    /// <summary>The cash in the red packet, in hundredths.</summary>
    public int rewardNum { get; } = num;

    public string? missionID { get; } = missionID;

    public virtual void RewardSuccess() { }

    public virtual void Close() { }

    public virtual void MissionSubmit()
    {
        if (string.IsNullOrEmpty(missionID))
            return;

        TipsMgr.S.WaitingOpen();
        CreditServerMgr.S.MissionSubmit(missionID, OnSubmitted, bonus: rewardNum);
    }

    private void OnSubmitted(CreditHttpPortData.Mission_Submit.SubData? result)
    {
        TipsMgr.S.WaitingClose();
        if (result != null)
            RewardSuccess();
        else
            Close();
    }
}
