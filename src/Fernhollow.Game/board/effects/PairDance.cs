namespace Marrowby.Game.Common;

/// <summary>The opening of a combination: the two boosters circle each other ever faster, and merge.</summary>
static class PairDance
{
    const float Radius = 0.6f;

    /// <summary>Adds the dancers to an effect and their steps to its clip; they are gone at <paramref name="seconds"/>.</summary>
    public static void Add(SceneObject root, AnimationClip clip, string first, string second, float seconds, float scale)
    {
        var pair = root.AddChild("Pair");
        pair.AddPicture("Glow", "board_effects/glow").Color = EffectKit.Cream;
        pair.AddPicture("Swirl", "board_effects/swirl").Color = EffectKit.Gold;
        float turn = -720 * seconds;
        clip.Rotate("Pair", (0, 0), (seconds, turn, Ease.InSine))
            .Scale("Pair", (0, 1), (seconds * 0.6f, scale, Ease.OutQuad))
            .Scale("Pair/Glow", (0, 1), (seconds, 3))
            .Scale("Pair/Swirl", (0, 0), (seconds * 0.5f, 1.35f, Ease.OutQuad), (seconds, 0.4f, Ease.InQuad))
            .Show("Pair", (0, 1), (seconds, 0));

        foreach (var (name, sprite, side) in new[] { ("First", first, -1), ("Second", second, 1) })
        {
            pair.AddPicture(name, sprite);
            string path = "Pair/" + name;
            clip.MoveX(path, (0, side * 0.2f), (seconds * 0.4f, side * Radius, Ease.OutQuad), (seconds, 0, Ease.InCubic))
                .Rotate(path, (0, 0), (seconds, -turn, Ease.InSine));
        }
    }
}
