using static Marrowby.Game.Common.EffectKit;

namespace Marrowby.Game.Common;

/// <summary>The effects of the player's hammer and cube.</summary>
static class ToolEffects
{
    /// <summary>The tile breaks at the touch, so the swing is short and most of the show is the rebound.</summary>
    public static void HammerBlow(SceneObject root)
    {
        const float Impact = 0.07f;
        root.AddEmitter("Bang", Flare("bang", 1.4f, Color.White, seconds: 0.3f, Impact, Swells));
        root.AddEmitter("Ring", Ring(2.2f, Cream, delay: Impact));
        root.AddEmitter("Sparks", Sparks(10, reach: 0.9f, Impact));

        var wrist = root.AddChild("Wrist");
        wrist.LocalPosition = new Vector3(0.85f, 0.3f, 0);
        var hammer = wrist.AddPicture("Hammer", "BoostersAltas/Hammer").Owner;
        hammer.LocalPosition = new Vector3(-0.1f, 0.5f, 0);
        hammer.LocalScale = new Vector3(1.8f);
        hammer.Rotation = 35;
        root.Lasts(0.7f, new AnimationClip("Blow")
            .Rotate("Wrist", (0, 0), (Impact, 80, Ease.InQuad), (0.16f, 72), (0.45f, 10, Ease.OutBack))
            .Fade("Wrist/Hammer", (0.4f, 1), (0.6f, 0)));
    }

    /// <summary>A cube winds itself up for a second and flings the blocks to their new places.</summary>
    public static void ShuffleWhirl(SceneObject root)
    {
        const float Fling = 1;
        root.AddPicture("Glow", "board_effects/glow").Color = Cream;
        root.AddPicture("Swirl", "board_effects/swirl");
        root.AddPicture("Cube", "BoostersAltas/RubikCube");
        root.AddEmitter("Ring", Ring(12, Cream, seconds: 0.6f, Fling));
        root.AddEmitter("Sparks", Sparks(36, reach: 3.5f, Fling, BlockColors));
        root.Lasts(Fling + 0.7f, new AnimationClip("Whirl")
            .Scale("Glow", (0, 0), (Fling, 6, Ease.OutQuad), (Fling + 0.2f, 0))
            .Scale("Swirl", (0, 0), (Fling, 2.6f, Ease.OutQuad), (Fling + 0.4f, 6))
            .Rotate("Swirl", (0, 0), (Fling + 0.4f, -900))
            .Fade("Swirl", (Fling, 0.9f), (Fling + 0.4f, 0))
            .Scale("Cube", (0, 0), (0.3f, 2.2f, Ease.OutBack), (Fling, 2.6f), (Fling + 0.15f, 0, Ease.InQuad))
            .Rotate("Cube", (0, 0), (Fling + 0.15f, -720, Ease.InQuad)));
    }
}
