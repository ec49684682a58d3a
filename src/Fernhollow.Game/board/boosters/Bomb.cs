/*
 * Supplies the line-clearing part of Booster. Resolve in the base class asks IsMatchingCombo about
 * each partner, and BlastAlone for the places when no combination applies. ShowFx reads the
 * Combination that Resolve stored, so it must run after it.
 */
namespace Marrowby.Game.Common;

/// <summary>The rocket: clears its row, its column or both.</summary>
public sealed class Bomb : Booster
{
    public enum Direction
    {
        Horizontal,
        Vertical,
        Cross,
    }

    public Direction direction;

    /// <summary>The combination of this bomb with a dynamite, whichever of the two fires.</summary>
    public BoomCombinationType WithDynamite =>
        direction == Direction.Horizontal ? BoomCombinationType.RocketAndHor : BoomCombinationType.RocketAndVer;

    public override void ShowFx(GamePools gamePools, GameScene scene, int idx)
    {
        var position = scene.tilePositions[idx];
        bool isCross = Combination == BoomCombinationType.CrossBomb;
        if (IsRocketComb)
            gamePools.TripleLinePool(Combination).Play(position);
        // A cross plays both line effects and a lone bomb only its own. With a colour bomb,
        // neither these nor the triple line play, which leaves just the sound.
        if (isCross || (hasNoMatching && direction == Direction.Horizontal))
            gamePools.horizontalBombParticlesPool.Play(position);
        if (isCross || (hasNoMatching && direction == Direction.Vertical))
            gamePools.verticalBombParticlesPool.Play(position);
        BoardSounds.Play(BoardSounds.Bomb);
    }

    /// <summary>
    /// Directions don't matter between two bombs: even two horizontal ones make a cross. Beside a
    /// dynamite, this bomb's direction decides between rows and columns.
    /// </summary>
    protected override BoomCombinationType IsMatchingCombo(Booster partner) => partner switch
    {
        Bomb => BoomCombinationType.CrossBomb,
        ColorBomb => BoomCombinationType.CrossAndColor,
        _ => WithDynamite,
    };

    protected override IEnumerable<TileDef> BlastAlone(GameScene scene, TileDef at) =>
        direction == Direction.Horizontal ? BlastShapes.Row(scene.Grid, at.y) : BlastShapes.Column(scene.Grid, at.x);
}
