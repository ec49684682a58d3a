/*
 * Builds decorations under a given parent and leaves them moving by themselves. The owl and the
 * butterflies' wings play looping keyframe clips, while the logo, clouds and butterfly nodes use
 * the bob and drift helpers. A clip finds its parts by child name, so renaming such a child means
 * changing its clip too.
 */
namespace Torvane.Game;

/// <summary>What lives in the glade on the title scene and in the lobby.</summary>
public static class Scenery
{
    /// <summary>
    /// Two breaths of 2.2 seconds fill the 4.4 second loop; the head-tilting turn and the blink,
    /// shown from 2 to 2.14 seconds, fall once in it.
    /// </summary>
    static readonly AnimationClip s_OwlIdle = new AnimationClip("idle").Looping()
        .Scale("", (0, 1), (1.1f, new Vector2(0.985f, 1.03f), Ease.InOutSine), (2.2f, 1, Ease.InOutSine),
            (3.3f, new Vector2(0.985f, 1.03f), Ease.InOutSine), (4.4f, 1, Ease.InOutSine))
        .Rotate("", (0, 0), (2.4f, 0), (2.8f, 3, Ease.InOutSine), (3.3f, -2, Ease.InOutSine), (3.8f, 0, Ease.InOutSine))
        .Show("Blink", (0, 0), (2, 1), (2.14f, 0));

    /// <summary>
    /// Narrows the wings to 35% of their width and back in 0.28 seconds, keeping their height.
    /// </summary>
    static readonly AnimationClip s_Flutter = new AnimationClip("flutter").Looping()
        .Scale("", (0, 1), (0.14f, new Vector2(0.35f, 1), Ease.InOutSine), (0.28f, 1, Ease.InOutSine));

    extension(SceneObject parent)
    {
        public void Logo(float y, float size)
        {
            var logo = parent.Picture("Logo", "backdrops/logo", y: y, size: size).Owner.Bob(distance: 5, seconds: 4);
            logo.Sparkles(width: size * 0.85f, height: size * 0.15f).Rate = 2;
        }

        /// <summary>The owl, breathing and blinking on its tree stump.</summary>
        public void OwlOnStump(float y)
        {
            parent.Picture("Stump", "backdrops/stump", y: y - 168);
            var owl = parent.Node("Owl", y: y - 146);
            owl.Picture("Body", "owl_wave", y: 160, size: 450);
            owl.Picture("Blink", "owl_blink", y: 160, size: 450).Owner.Hidden();
            owl.Add<Rig>().WithIdle(s_OwlIdle);
        }

        public void Clouds()
        {
            // The larger the cloud, the shorter its crossing, which makes the big ones seem
            // nearer.
            parent.Picture("Cloud1", "backdrops/cloud", x: 230, y: 490, size: 220).Owner.Drift(secondsPerCrossing: 120);
            parent.Picture("Cloud2", "backdrops/cloud", x: -250, y: 400, size: 270).Owner.Drift(secondsPerCrossing: 90);
            parent.Picture("Cloud3", "backdrops/cloud", x: 90, y: 250, size: 140).Owner.Drift(secondsPerCrossing: 170);
        }

        public void Butterflies()
        {
            Butterfly("Butterfly1", x: -190, y: -90, seconds: 26);
            Butterfly("Butterfly2", x: 170, y: 130, seconds: 37);

            // IdleMotion's drift writes only X and its bob only Y, so one node can carry both; the
            // flutter scales just the child picture. A 26 second crossing bobs about every 2.9
            // seconds.
            void Butterfly(string name, float x, float y, float seconds) =>
                parent.Node(name, width: 60, height: 60, x, y).Drift(seconds).Bob(distance: 26, seconds / 9).Tilt(-35)
                    .Picture("Wings", "backdrops/butterfly", size: 44).Owner.Add<Animator>().WithDefault(s_Flutter);
        }
    }
}
