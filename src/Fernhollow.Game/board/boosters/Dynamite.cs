/*
 * Gives Booster the dynamite's own blast and its combinations. The instance ShowFx plays the
 * effect of the Combination that Resolve stored, while the static overload depends on no dynamite
 * and draws one line for a given place.
 */
namespace Marrowby.Game.Common;

/// <summary>Clears the 3 x 3 square around it.</summary>
public sealed class Dynamite : Booster
{
    public override void ShowFx(GamePools gamePools, GameScene scene, int idx)
    {
        var pool = Combination switch
        {
            BoomCombinationType.None => gamePools.dynamiteParticlesPool,
            BoomCombinationType.RocketDouble => gamePools.bigBoomParticlesPool,
            _ => IsRocketComb ? gamePools.TripleLinePool(Combination) : null,
        };
        // The pool is null for a combination with a colour bomb, so only the sound is heard.
        pool?.Play(scene.tilePositions[idx]);
        BoardSounds.Play(BoardSounds.Dynamite);
    }

    /// <summary>Shows a rocket's blast along the row or the column of a place, starting from the middle of the level.</summary>
    public static void ShowFx(GamePools gamePools, GameScene scene, TileDef at, Bomb.Direction fxDirection)
    {
        // The place must lie on the board, since it is used as an index without a check. A
        // horizontal effect keeps the cell's Y and takes the level's middle X; a vertical one does
        // the reverse.
        var (cell, middle) = (scene.tilePositions[scene.Grid.CellAt(at)], scene.levelLocation.Position);
        if (fxDirection == Bomb.Direction.Horizontal)
            gamePools.horizontalBombParticlesPool.Play(cell with { X = middle.X });
        else
            gamePools.verticalBombParticlesPool.Play(cell with { Y = middle.Y });
    }

    /// <summary>
    /// The partner bomb is asked for the kind, so its direction counts and the result is the same
    /// whichever of the two fires.
    /// </summary>
    protected override BoomCombinationType IsMatchingCombo(Booster partner) => partner switch
    {
        Bomb bomb => bomb.WithDynamite,
        ColorBomb => BoomCombinationType.RocketAndColor,
        _ => BoomCombinationType.RocketDouble,
    };

    protected override IEnumerable<TileDef> BlastAlone(GameScene scene, TileDef at) => BlastShapes.Square(at, reach: 1);
}
