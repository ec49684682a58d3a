namespace Torvane.Game;

/// <summary>A gift box that opens after some time played.</summary>
public sealed class TDOnlineReward : TDRow<TDOnlineReward>
{
    [Column] public int id { get; init; }
    [Column] public int second { get; init; }

    /// <summary>0 coins, 1 a booster, 2 a red packet.</summary>
    [Column] public int rewardType { get; init; }

    /// <summary>Items of the form "type|amount", separated by commas.</summary>
    [Column] public string reward { get; init; } = "";

    /// <summary>The items of <see cref="reward"/>. One that isn't two integers is logged and left out.</summary>
    public List<OnlineRewardItem> GetRewardItems()
    {
        var items = new List<OnlineRewardItem>();
        foreach (string item in reward.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = item.Split('|');
            if (parts.Length != 2)
                Log.e($"data.Length   = {parts.Length}  id ={id}");
            else if (int.TryParse(parts[0], out int type) && int.TryParse(parts[1], out int sum))
                items.Add(new OnlineRewardItem((eOnlineRewardItem)type, sum));
            else
                Log.e($"Reward item {item} of gift box {id} is not two integers");
        }

        return items;
    }
}

/// <summary>The timed gift boxes, whose ids count up from 0.</summary>
public sealed class TDOnlineRewardTable() : TDTable<TDOnlineRewardTable, int, TDOnlineReward>("OnlineReward");
