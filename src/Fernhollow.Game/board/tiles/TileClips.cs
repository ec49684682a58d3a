namespace Marrowby.Game.Common;

/// <summary>The animations of tiles. They move the child "Body", so that the tile's own position is left to gravity.</summary>
static class TileClips
{
    public const string Body = "Body";

    /// <summary>The child of the body that a booster's idle animation moves.</summary>
    public const string Figure = "Body/Figure";

    public static readonly AnimationClip Appear = new AnimationClip("Appear").Scale(Body, (0, 0), (0.2f, 1, Ease.OutBack));

    public static readonly AnimationClip Land = new AnimationClip(TileTriggers.Falling)
        .Scale(Body, (0, 1), (0.06f, new Vector2(1.08f, 0.88f)), (0.15f, new Vector2(0.97f, 1.04f)), (0.24f, 1))
        .MoveY(Body, (0, 0), (0.06f, -0.045f), (0.15f, 0.05f, Ease.OutQuad), (0.24f, 0, Ease.InQuad));

    public static readonly AnimationClip Refuse = new AnimationClip(TileTriggers.NoMatches)
        .Rotate(Body, (0, 0), (0.06f, 13), (0.16f, -11), (0.26f, 6), (0.34f, 0));

    public static readonly AnimationClip Beckon = new AnimationClip(TileTriggers.SuggestedMatch)
        .Scale(Body, (0, 1), (0.3f, 0.86f, Ease.InOutSine), (0.6f, 1.06f, Ease.InOutSine), (0.8f, 1, Ease.InOutSine))
        .Lasting(1.2f)
        .Looping();

    public static readonly AnimationClip Fidget = new AnimationClip("Idle")
        .Scale(Figure, (0, 1), (0.2f, 1.12f, Ease.OutQuad), (0.7f, 1, Ease.InOutSine))
        .Rotate(Figure, (0, 0), (0.15f, 9), (0.35f, -8), (0.55f, 4), (0.7f, 0))
        .Lasting(0.8f);
}
