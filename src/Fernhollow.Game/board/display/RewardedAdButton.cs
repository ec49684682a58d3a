namespace Marrowby.Game.Common;

/// <summary>The place of a rewarded ad in the level's display. No ad is offered there, so pressing it does nothing.</summary>
public sealed class RewardedAdButton : Component
{
    public void ShowRewardedAd()
    {
    }
}
