namespace Marrowby.Game.Common;

/// <summary>How big a heap of coins a pack shows.</summary>
public enum CoinIcon
{
    VerySmall,
    Small,
    MediumSmall,
    MediumLarge,
    Large,
    VeryLarge,
}
