namespace Fernhollow.Game.Tests;

static class BoardAssert
{
    /// <summary>On a board at rest, every tile lies in exactly one cell, shows there, and is out of its pool.</summary>
    public static void IsSound(GameScene scene)
    {
        var tiles = scene.tileEntities.Concat(scene.blockers).OfType<TileEntity>().ToList();
        Assert.Distinct(tiles);
        Assert.All(tiles, tile => Assert.False(tile.Owner.Require<PooledObject>().IsPooled, $"{tile} is pooled"));

        var shown = Scenes.FindComponents<TileEntity>().Where(tile => tile is not (RedPacketBlock or Blocker));
        Assert.Equal(tiles.ToHashSet(), [.. shown]);
        foreach (var (cell, tile) in scene.tileEntities.Index())
        {
            if (tile is not null && !Tween.IsTweening(tile.Owner))
                Assert.InRange(Vector2.Distance(tile.Position, scene.tilePositions[cell]), 0, 0.001f);
        }
    }
}
