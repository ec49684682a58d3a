/*
 * Covers the limits of object pools, on how many objects lie idle and how many may be created, and
 * the component that returns an object to its pool after a delay.
 */
namespace Fernhollow.Game.Tests;

public sealed class GameObjectPoolTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Bare();

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(0, 0, 5)]
    [InlineData(9, 2, 2)]
    [InlineData(9, -1, 5)]
    public void TheCacheKeepsToItsLimitAndBelowOneHasNone(int limit, int laterLimit, int idle)
    {
        var pool = GameObjectPoolMgr.S.CreatePool("Leaf", new SceneObject(), limit, initCount: 5);

        // Five objects are asked for at the start. Lowering the limit from 9 to 2 drops three of
        // them, while 0 or -1 means no limit and keeps all five.
        pool.maxCacheCount = laterLimit;

        Assert.Equal(idle, pool.currentCount);
    }

    [Fact]
    public void CreationStopsAtItsLimitAndASurplusIsDestroyed()
    {
        var pool = GameObjectPoolMgr.S.CreatePool("Leaf", new SceneObject(), maxCount: 1, initCount: 0);
        pool.maxCreateCount = 2;
        var (kept, surplus) = (pool.Allocate(), pool.Allocate());
        Assert.Null(pool.Allocate());

        pool.Recycle(kept);
        // The cache has room for one, which the first object already fills, so the second is
        // destroyed.
        pool.Recycle(surplus);
        m_Game.Step();

        Assert.False(surplus.IsAlive());
        Assert.Same(kept, pool.Allocate());
    }

    [Fact]
    public void AnObjectRecyclesItselfAfterItsDelay()
    {
        var spark = new Template("Spark", root => root.Add<AutoRecycleGameObject>().delayTime = 2);
        GameObjectPoolMgr.S.AddPool("Spark", spark, maxCount: 5, initCount: 1);
        var instance = GameObjectPoolMgr.S.Allocate("Spark")!;
        instance.SetParent(null);

        // The two waits come to 2.1 seconds, just past the delay of 2.
        m_Game.Wait(1.9);
        Assert.True(instance.IsActive);
        m_Game.Wait(0.2);
        Assert.False(instance.IsActive);
        Assert.Same(instance, GameObjectPoolMgr.S.Allocate("Spark"));
    }
}
