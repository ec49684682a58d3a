namespace Torvane.Game;

/// <summary>The panels of the cash-out client.</summary>
public enum CreditUI
{
    Min = 400000,
    CreditCommonPopPanel = 400001,
    GetPropertyPanel = 400002,
}

/// <summary>The panels of the online gifts.</summary>
public enum OnlineUIID
{
    MainPanel = 673750,
    RewardPropPanel = 673751,
    RewardCoinPanel = 673752,
}

/// <summary>The task panel.</summary>
public enum TaskUIID
{
    MainPanel = 1234000,
}
