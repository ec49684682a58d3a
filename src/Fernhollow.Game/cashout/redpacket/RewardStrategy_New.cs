namespace Torvane.Game;

/// <summary>A new player's first level red packet, whose amount is fixed whatever was drawn.</summary>
public sealed class RewardStrategy_New : RewardStrategy_LevelPass
{
    private const int WELCOME_AMOUNT = 6600;

    public RewardStrategy_New(int num, string? missionID) : base(WELCOME_AMOUNT, missionID) { }
}
