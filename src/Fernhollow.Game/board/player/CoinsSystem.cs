namespace Marrowby.Game.Common;

/// <summary>The puzzle's view of the coin wallet, which lives in the player record.</summary>
public sealed class CoinsSystem : Component
{
    Action<int>? onCoinsUpdated;
    int m_DisplayHolds;

    /// <summary>Whether the coin displays keep the total they show for now, though the wallet may hold more.</summary>
    public bool IsDisplayHeld => m_DisplayHolds > 0;

    public int GetCoins() => PlayerInfoMgr.data.CoinCount;

    public void BuyCoins(int amount) => SetCoins((long)GetCoins() + amount);

    /// <summary>Takes what there is, at most; callers check the balance first.</summary>
    public void SpendCoins(int amount) => SetCoins((long)GetCoins() - amount);

    public void Subscribe(Action<int> onUpdated) => onCoinsUpdated += onUpdated;

    public void Unsubscribe(Action<int> onUpdated) => onCoinsUpdated -= onUpdated;

    /// <summary>
    /// Keeps the coin displays where they are, for a prize that is paid at once but shown only later. Each hold is
    /// released once; the last release shows the wallet's total.
    /// </summary>
    public void HoldDisplay() => m_DisplayHolds++;

    public void ReleaseDisplay()
    {
        if (m_DisplayHolds == 0)
            return;

        if (--m_DisplayHolds == 0)
            onCoinsUpdated?.Invoke(GetCoins());
    }

    void SetCoins(long wanted)
    {
        int total = (int)Math.Clamp(wanted, 0, int.MaxValue);
        PlayerInfoMgr.data.SetCoinCount(total);
        onCoinsUpdated?.Invoke(total);
    }
}
