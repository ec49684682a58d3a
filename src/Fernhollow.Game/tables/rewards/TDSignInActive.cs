namespace Torvane.Game;

/// <summary>The reward of one sign-in day.</summary>
public sealed class TDSignInActive : TDRow<TDSignInActive>
{
    [Column] public int day { get; init; }
    [Column] public int aDCount { get; init; }
    [Column] public int rewardsType { get; init; }
    [Column] public string rewardsCount { get; init; } = "";
    [Column] public int giveMethod { get; init; }
}

/// <summary>Sign-in rewards. Start-up doesn't load it.</summary>
public sealed class TDSignInActiveTable() : TDTable<TDSignInActiveTable, int, TDSignInActive>("SignInActive", key: "Day");
