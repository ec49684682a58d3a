namespace Marrowby.Game.Common;

/// <summary>The puzzle's view of the coin wallet, which lives in the player record.</summary>
public sealed class CoinsSystem : Component
{
    Action<int>? onCoinsUpdated;

    public CoinsSystem() => Display = new DisplayHold(() => onCoinsUpdated?.Invoke(GetCoins()));

    /// <summary>Keeps the coin displays on the total they show for now, though the wallet may hold more.</summary>
    public DisplayHold Display { get; }

    public int GetCoins() => PlayerInfoMgr.data.CoinCount;

    public void BuyCoins(int amount) => SetCoins((long)GetCoins() + amount);

    /// <summary>Takes what there is, at most; callers check the balance first.</summary>
    public void SpendCoins(int amount) => SetCoins((long)GetCoins() - amount);

    public void Subscribe(Action<int> onUpdated) => onCoinsUpdated += onUpdated;

    public void Unsubscribe(Action<int> onUpdated) => onCoinsUpdated -= onUpdated;

    void SetCoins(long wanted)
    {
        int total = (int)Math.Clamp(wanted, 0, int.MaxValue);
        PlayerInfoMgr.data.SetCoinCount(total);
        onCoinsUpdated?.Invoke(total);
    }
}
