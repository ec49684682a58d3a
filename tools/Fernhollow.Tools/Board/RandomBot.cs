namespace Fernhollow.Tools;

/// <summary>Taps any group or booster, for comparison with a player who thinks.</summary>
public sealed class RandomBot(int seed) : Bot(seed)
{
    protected override Move Choose(GameScene scene, List<Move> moves) => moves[Random.Next(moves.Count)];
}
