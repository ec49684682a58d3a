namespace Marrowby.Game.Common;

/// <summary>A cleared item on its way to its icon in the goal strip.</summary>
public sealed class FlyingItem : Component
{
    public const float LifeSeconds = 0.9f;

    const float FlightSeconds = 0.8f;

    public SpriteRenderer spriteRenderer = null!;

    /// <summary>Only the item that stands for any block has one, and is dressed for each flight.</summary>
    public SpriteRenderer? iconSpriteRenderer;

    public void Fly(BlockType type, Vector2 from, Vector2 to, ObjectPool arrivalBurst)
    {
        if (iconSpriteRenderer is not null)
        {
            spriteRenderer.Sprite = SpriteHandler.S.GetSprite("GoalsItemAltas", type.ToString());
            SpriteHandler.S.GetBlockIconSprite(iconSpriteRenderer, type, BoosterType.None);
        }

        Owner.PlayAt(from).TweenMove(new Vector3(to, 0), FlightSeconds)
            .WithEase(Ease.InBack)
            .OnComplete(() => arrivalBurst.Play(to));
    }

    protected override void OnDisable() => Owner.KillTweens();
}
