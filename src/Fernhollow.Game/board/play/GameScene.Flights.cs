namespace Marrowby.Game.Common;

// The items that fly from the board to their icons in the goal strip.
public sealed partial class GameScene
{
    /// <summary>Seconds between a clear and the flight, which leave room for the burst.</summary>
    static class FlightDelay
    {
        public const float ColorBlock = 0.1f;
        public const float Obstacle = 0.15f;
        public const float Collectable = 0.3f;
        public const float Box = 0.7f;
    }

    void FlyEffect(Block block, float time)
    {
        // Type and place are noted now: by the time of the flight the pool may have dealt this block again elsewhere.
        if (gameUi.IconFor(block.type) is not null)
            StartRoutine(PlayStarEffect(block.type, block.Position, time));
    }

    IEnumerator PlayStarEffect(BlockType type, Vector2 from, float delay)
    {
        yield return Wait.Seconds(delay);
        if (currentlyAwardingBoosters)
            yield break;

        if (gamePools.FlyingItemPool(type) is not { } pool)
            Log.e("Can't Find {0} Eff", type);
        else if (gameUi.IconFor(type) is not { } icon)
            Log.e("Can't Find {0} Position", type);
        else
            pool.Take<FlyingItem>().Fly(type, from, WorldPositionOf(icon), gamePools.collectableParticlesPool);
    }

    Vector2 WorldPositionOf(SceneObject uiObject) => mainCamera.ScreenToWorld(uiObject.ScreenCenter());
}
