namespace Marrowby.Game.Common;

/// <summary>The spinning top: clears every block of its colour.</summary>
public sealed class ColorBomb : Booster
{
    /// <summary>The colour that the bomb clears; one that was never tinted counts as the first.</summary>
    public BlockType TargetColor => type > BoosterType.BlueTuoLuo ? (BlockType)(type - BoosterType.BlueTuoLuo) : BlockType.Block1;

    public void Tint(BlockType color)
    {
        type = BoosterType.BlueTuoLuo + (int)color;
        SpriteHandler.S.SetBoostersIcon(spriteRenderer!, color);
    }

    /// <summary>Where the blocks of the bomb's colour lie, row by row.</summary>
    public IEnumerable<TileDef> PlacesOfColor(GameScene scene) =>
        BlastShapes.WholeBoard(scene.Grid).Where(place => scene.BlockTypeAt(scene.Grid.CellAt(place)) == TargetColor);

    public override void ShowFx(GamePools gamePools, GameScene scene, int idx)
    {
        if (!IsColorDouble)
            return;
        gamePools.colorBombParticlesPool.Play(scene.tilePositions[idx]);
        BoardSounds.Play(BoardSounds.ColorBomb);
    }

    protected override BoomCombinationType IsMatchingCombo(Booster partner) => partner switch
    {
        Bomb => BoomCombinationType.CrossAndColor,
        ColorBomb => BoomCombinationType.ColorDouble,
        _ => BoomCombinationType.RocketAndColor,
    };

    protected override IEnumerable<TileDef> BlastAlone(GameScene scene, TileDef at) =>
        [.. PlacesOfColor(scene), at, .. Partners(scene, scene.Grid.CellAt(at)).Select(scene.Grid.TileOf)];
}
