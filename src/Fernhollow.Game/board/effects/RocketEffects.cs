/*
 * A blast is built from lanes, each with a beam, smoke and two rockets that fly apart from the
 * middle. The lanes are laid out as rows and their parent is turned for columns, so the clip only
 * moves things along local axes. Three times drive each lane: ready, when its rockets appear,
 * launch, when they set off, and arrival, taken from Booster's wait. The three-lane blast lets
 * PairDance play until ready.
 */
using static Marrowby.Game.Common.EffectKit;

namespace Marrowby.Game.Common;

/// <summary>The blasts along rows and columns: rockets that travel both ways, and the beam that they leave.</summary>
static class RocketEffects
{
    /// <summary>Far enough to leave the screen from any cell.</summary>
    const float Range = 9;
    /// <summary>
    /// The beam needs this long after arrival to close, so both effects last until arrival +
    /// FadeSeconds.
    /// </summary>
    const float FadeSeconds = 0.25f;
    /// <summary>
    /// Serves as the end of the pair's dance and as the lanes' ready time, so the rockets appear
    /// just as the pair goes.
    /// </summary>
    const float DanceSeconds = 0.85f;

    public static void Line(SceneObject root, bool isVertical)
    {
        float arrival = Booster.WaitTimeOf(BoomCombinationType.None);
        var clip = new AnimationClip("Blast");
        AddLane(Lanes(root, isVertical), clip, "Middle", offset: 0, ready: 0, launch: 0.14f, arrival);
        root.Lasts(arrival + FadeSeconds, clip);
    }

    public static void ThreeLines(SceneObject root, bool isVertical)
    {
        float arrival = Booster.WaitTimeOf(BoomCombinationType.RocketAndHor);
        var clip = new AnimationClip("Blast");
        var lanes = Lanes(root, isVertical);
        AddLane(lanes, clip, "Above", CellWidth, DanceSeconds, launch: 1.2f, arrival);
        AddLane(lanes, clip, "Below", -CellWidth, DanceSeconds, launch: 1.2f, arrival);
        // The middle lane leaves 0.1 seconds before the outer two, which are still sliding out to
        // their offsets until 1.2.
        AddLane(lanes, clip, "Middle", offset: 0, DanceSeconds, launch: 1.1f, arrival);

        // The dancing pair is not under the turned Lanes object, so it needs the sprite that
        // already points the right way.
        string rocket = isVertical ? "BoostersAltas/VerticalBomb" : "BoostersAltas/HorizontalBomb";
        PairDance.Add(root, clip, rocket, "BoostersAltas/Dynamite", DanceSeconds, scale: 1.4f);
        root.AddEmitter("Ring", Ring(4.5f, Gold, delay: DanceSeconds));
        root.AddEmitter("Sparks", Sparks(16, reach: 1.6f, DanceSeconds));
        root.Lasts(arrival + FadeSeconds, clip);
    }

    static SceneObject Lanes(SceneObject root, bool isVertical)
    {
        var lanes = root.AddChild("Lanes");
        lanes.Rotation = isVertical ? 90 : 0;
        return lanes;
    }

    static void AddLane(
        SceneObject lanes, AnimationClip clip, string name, float offset, float ready, float launch, float arrival)
    {
        var lane = lanes.AddChild(name);
        string path = "Lanes/" + name;
        // Slides along the lanes' own Y, which becomes a sideways shift between columns once the
        // parent is turned by 90 degrees.
        clip.MoveY(path, (ready, 0), (launch, offset, Ease.OutBack));

        lane.AddPicture("Beam", "board_effects/beam");
        // The beam widens about its middle with the rockets' easing, to 2 * Range = 18 because
        // they end 9 units out on each side, then flattens to no height.
        clip.Scale(path + "/Beam",
                (launch, new Vector2(0, 0.8f)),
                (arrival, new Vector2(2 * Range, 1.15f), Ease.InSine),
                (arrival + FadeSeconds, new Vector2(2 * Range, 0), Ease.InQuad));
        lane.AddEmitter("Smoke", Puffs(5, reach: 0.45f, launch));

        foreach (var (side, heading) in new[] { ("Forth", 0), ("Back", 180) })
        {
            var way = lane.AddChild(side);
            // Turning the parent by 180 degrees lets both rockets use the same forward movement
            // along X.
            way.Rotation = heading;
            AddRocket(way, clip, $"{path}/{side}/Rocket", ready, launch, arrival);
        }
    }

    static void AddRocket(SceneObject way, AnimationClip clip, string path, float ready, float launch, float arrival)
    {
        var rocket = way.AddChild("Rocket");
        // Emits only from launch to arrival, so launch must come before arrival.
        rocket.AddEmitter("Trail", Trail(rate: 60, arrival - launch, launch));
        rocket.AddPicture("Flame", "board_effects/flame").Owner.LocalPosition = new Vector3(-0.95f, 0, 0);
        rocket.AddPicture("Hull", "BoostersAltas/HorizontalBomb");
        // Before launch the rocket creeps 0.22 forward while its hull stretches tall; the flame
        // lights 0.1 after launch. With ready at 0 the hull shows at once, otherwise it stays
        // hidden until ready.
        clip.MoveX(path, (ready, 0), (launch, 0.22f, Ease.OutQuad), (arrival, Range, Ease.InSine))
            .Show(path + "/Hull", (0, ready > 0 ? 0 : 1), (ready, 1), (arrival, 0))
            .Scale(path + "/Hull", (ready, 1), (launch, new Vector2(1.05f, 1.35f)), (launch + 0.1f, new Vector2(1.3f, 1.15f)))
            .Show(path + "/Flame", (0, 0), (launch + 0.1f, 1), (arrival, 0));
    }
}
