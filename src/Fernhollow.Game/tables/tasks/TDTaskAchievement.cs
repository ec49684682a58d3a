namespace Torvane.Game;

/// <summary>A task that pays once, when the player's star total reaches its target.</summary>
public sealed class TDTaskAchievement : TDTaskRow<TDTaskAchievement>;

/// <summary>The one-off tasks, listed in file order.</summary>
public sealed class TDTaskAchievementTable() : TDTable<TDTaskAchievementTable, int, TDTaskAchievement>("TaskAchievement");
