/*
 * Sets or flips which of two sprites an image shows; both calls use the image that Awake looks up,
 * so Awake has to run first.
 */
namespace Marrowby.Core;

/// <summary>Shows one of two sprites on its object's image.</summary>
public sealed class SpriteSwapper : Component
{
    public Sprite enabledSprite = null!;
    public Sprite disabledSprite = null!;

    Image image = null!;

    public void SwapSprite() => SetEnabled(image.Sprite != enabledSprite);

    public void SetEnabled(bool enabled) => image.Sprite = enabled ? enabledSprite : disabledSprite;

    protected override void Awake() => image = Owner.Require<Image>();
}
