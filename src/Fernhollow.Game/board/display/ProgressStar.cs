/*
 * Swaps a star between its empty and earned sprites, with a burst when it is earned.
 */
namespace Marrowby.Game.Common;

/// <summary>One of the stars on the score bar.</summary>
public sealed class ProgressStar : Component
{
    public const string EarnedState = "Earned";

    public Image image = null!;
    public Sprite onSprite = null!;
    public Sprite offSprite = null!;

    public void Activate()
    {
        // ProgressBar calls this at every score past the threshold; the sprite tells that the
        // burst has played.
        if (image.Sprite == onSprite)
            return;
        image.Sprite = onSprite;
        Owner.Get<Animator>()?.Play(EarnedState);
        ParticleEmitter.PlayAll(Owner);
    }

    public void Deactivate() => image.Sprite = offSprite;

    protected override void Awake() => Deactivate();
}
