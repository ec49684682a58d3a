namespace Torvane.Game;

/// <summary>A place whose score is a star count.</summary>
public sealed class TDStar : TDPlaceRow<TDStar>;

/// <summary>The star leaderboard.</summary>
public sealed class TDStarTable() : TDTable<TDStarTable, int, TDStar>("star");
