namespace Torvane.Game;

/// <summary>Ready once a cross bomb was placed.</summary>
public sealed class OnClickCrossTrigger() : LatchTrigger(EventID.OnClickCross);
