namespace Torvane.Game;

/// <summary>Ready once the level given has started from its goals popup.</summary>
public sealed class OnCloseGoalPanelTrigger() : LevelLatchTrigger(EventID.OnCloseGoalPanel);
