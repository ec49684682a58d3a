namespace Torvane.Game;

/// <summary>What a cash-out task checks.</summary>
public enum CreditTaskType
{
    None = 4500000,
    CheckAdShow = 4500001,
    CheckPlayTime = 4500002,
    CheckDrawCount = 4500003,
    CheckMaxLvlUp = 4500004,
    CheckSign = 4500005,
}
