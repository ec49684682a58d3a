namespace Torvane.Game;

/// <summary>Ready while the player has more stars than the count; asked at its start and whenever the lobby starts.</summary>
public sealed class LevelSceneStarTrigger() : StarTrigger(reportsAtStart: true)
{
    protected override bool IsEnough(int stars) => stars > targetStarNum;
}
