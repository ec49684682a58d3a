namespace Torvane.Game;

/// <summary>Ready once the level given has shown the booster that it introduces.</summary>
public sealed class OnShowItemTrigger() : LevelLatchTrigger(EventID.OnShowItem);
