/*
 * Lays out one goal icon under a template name, which GoalUiElement.Template looks up. The count,
 * the tick and the crosses overlap in one corner, and GoalUiElement decides which of them shows.
 * Twinkle also serves the stars of the score bar.
 */
namespace Marrowby.Game.Common;

/// <summary>The template of a <see cref="GoalUiElement"/>, for the goal strip and for the popups that show goals.</summary>
static class GoalIconTemplate
{
    public const string Name = "Popups/GoalItem";
    public const float Width = 112;

    const float Height = 100;

    /// <summary>
    /// Swells the part to 1.35 in 0.12 seconds and is back at 1 by 0.4, so it can run again without
    /// a change in size.
    /// </summary>
    static readonly AnimationClip s_Achieved =
        new AnimationClip(GoalUiElement.AchievedTrigger).Scale("", (0, 1), (0.12f, 1.35f, Ease.OutQuad), (0.4f, 1, Ease.OutBack));

    [Template(Name)]
    static void Build(SceneObject root)
    {
        root.SizeDelta = new Vector2(Width, Height);
        var icon = root.Add<GoalUiElement>();
        icon.image = Bouncing(root.Picture("Image", "GoalsItemAltas/Block1", x: -6, y: 4));
        // Hangs under the block's picture, so it bounces along without an animator of its own.
        icon.imgIcon = icon.image.Owner.Picture("Icon", "BlockIconSpritesAltas/Block1_None");
        icon.amountText = Bouncing(root.Label("Amount", "", Theme.Outlined.Sized(36), x: 26, y: -26, width: 74));
        icon.tickImage = Bouncing(root.Picture("Tick", "tick", x: 28, y: -24, size: 48));
        icon.crossImage = root.Picture("Cross", "cross", x: 28, y: -24, size: 48);
        icon.FailedCrossImage = root.Picture("FailedCross", "cross", x: 28, y: -24, size: 48);
        icon.m_CollectAmount = root.Label("Collected", "", Theme.Heading.Sized(26), y: -64, width: Width);
        icon.shineParticles = root.AddChild("Shine").Add(Twinkle("ui/sparkle"));
        icon.starParticles = root.AddChild("Stars").Add(Twinkle("star"));
    }

    /// <summary>A small burst for something in the display that has just been earned.</summary>
    public static ParticleEmitter Twinkle(string sprite) => new()
    {
        Sprites = [Theme.Sprite(sprite)],
        Burst = 7,
        Duration = 0,
        Lifetime = (0.4f, 0.7f),
        Speed = (220, 420),
        Drag = 5,
        Size = (18, 34),
        Spin = (-200, 200),
    };

    /// <summary>
    /// Gives the part its own animator, so that a falling count can bounce while the picture stays
    /// still. GoalUiElement.Celebrate does nothing for a part that lacks one.
    /// </summary>
    static T Bouncing<T>(T part) where T : Graphic
    {
        part.Owner.Add<Animator>().With(s_Achieved);
        return part;
    }
}
