namespace Fernhollow.Tools;

/// <summary>A tap that would clear something.</summary>
/// <param name="Cell">Where to tap.</param>
/// <param name="Group">The cells of the group there; empty for a booster.</param>
public sealed record Move(int Cell, List<int> Group)
{
    /// <summary>
    /// One move for each booster and each group that no overlay shields. While a booster of the player's waits for its tile, the
    /// board's boosters refuse taps, so only the groups are moves.
    /// </summary>
    public static List<Move> AllOn(GameScene scene)
    {
        List<Move> moves = [];
        HashSet<int> seen = [];

        // From the bottom up, so that a group is tapped low, where its booster is likely to meet others.
        for (var cell = scene.Grid.Count - 1; cell >= 0; cell--)
        {
            var tile = scene.tileEntities[cell];
            if (scene.blockers[cell] is not null || seen.Contains(cell) || tile?.tapCollider is not { Enabled: true })
                continue;

            List<int> group = [];
            if (GameScene.IsColorBlock(tile))
                scene.GetMatches(cell, group);
            if ((tile is Booster && !scene.boosterMode) || group.Count > 0)
                moves.Add(new Move(cell, group));
            seen.UnionWith(group);
        }

        return moves;
    }
}
