namespace Torvane.Game;

/// <summary>Ready while the player has at least the count of stars; reports only when the lobby starts.</summary>
public sealed class StarNumTrigger() : StarTrigger(reportsAtStart: false)
{
    protected override bool IsEnough(int stars) => stars >= targetStarNum;
}
