namespace Torvane.Game;

/// <summary>A coin reward granted through the cash-out server: the amount and what the server needs to know of it.</summary>
public readonly record struct OnlineRewardParms(int rewardSum, string messionId, string recordId, string tag, bool isDouble);
