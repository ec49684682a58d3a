namespace Torvane.Game;

/// <summary>A task that starts again each day. Its id names the kind of action that it counts, a target of them a day.</summary>
public sealed class TDTaskDaily : TDTaskRow<TDTaskDaily>;

/// <summary>The daily tasks, listed in file order.</summary>
public sealed class TDTaskDailyTable() : TDTable<TDTaskDailyTable, int, TDTaskDaily>("TaskDaily");
