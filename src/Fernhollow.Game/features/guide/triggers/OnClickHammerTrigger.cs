namespace Torvane.Game;

/// <summary>Ready once the hammer was taken up.</summary>
public sealed class OnClickHammerTrigger() : LatchTrigger(EventID.OnClickHamer);
