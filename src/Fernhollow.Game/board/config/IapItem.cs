namespace Marrowby.Game.Common;

/// <summary>A coin pack of the shop.</summary>
public sealed class IapItem
{
    public string storeId = "";
    public int numCoins;
    public int discount;
    public bool mostPopular;
    public bool bestValue;
    public CoinIcon coinIcon;
}
