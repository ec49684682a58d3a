using System.Text.Json.Serialization;

namespace Marrowby.Game.Common;

/// <summary>One of the things that a level asks for.</summary>
[JsonDerivedType(typeof(ReachScoreGoal), "Marrowby.Game.Common.ReachScoreGoal")]
[JsonDerivedType(typeof(CollectBlockGoal), "Marrowby.Game.Common.CollectBlockGoal")]
[JsonDerivedType(typeof(CollectBlockerGoal), "Marrowby.Game.Common.CollectBlockerGoal")]
public abstract class Goal
{
    public abstract bool IsComplete(GameState state);
}
