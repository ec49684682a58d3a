namespace Torvane.Game;

/// <summary>Ready once a tap cleared blocks.</summary>
public sealed class FirstClearTrigger() : LatchTrigger(EventID.OnFirstClearCube);
