namespace Torvane.Game;

/// <summary>A place whose score is cash, in hundredths above 120.00.</summary>
public sealed class TDRank : TDPlaceRow<TDRank>;

/// <summary>The income leaderboard.</summary>
public sealed class TDRankTable() : TDTable<TDRankTable, int, TDRank>("rank");
