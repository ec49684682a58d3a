namespace Torvane.Game;

/// <summary>A reward of a rewarded-moments service, whose texts come as small JSON objects with an entry per language.</summary>
public abstract class MomentReward
{
    public string? rewardNotificationText { get; set; }
    public string? rewardImageUrl { get; set; }

    public string? GetImageUrl() => FirstValue(rewardImageUrl);

    public string? GetNotificationText() => FirstValue(rewardNotificationText);

    private static string? FirstValue(string? entries)
    {
        if (string.IsNullOrEmpty(entries))
            return null;

        string first = entries.Replace("\"", "").Replace("{", "").Replace("}", "").Split(',')[0];
        return first[(first.IndexOf(':') + 1)..];
    }
}

/// <summary>A reward that the player has earned.</summary>
public sealed class Amazon_Moment_Reward_Data : MomentReward
{
    public string? rewardNotificationUrl { get; set; }
    public string? campaignEndDate { get; set; }
}

/// <summary>A reward on offer, and how far the player is from it.</summary>
public sealed class Amazon_Moment_RewardInfo_Data : MomentReward
{
    public int remainingRewardCount { get; set; }
    public int remainingRewardCountInCurrentMonth { get; set; }
    public int remainingConsumptionCount { get; set; }
    public int remainingActionCount { get; set; }
}
