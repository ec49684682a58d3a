namespace Torvane.Game;

/// <summary>Ready once the cash reward panel opened.</summary>
public sealed class FirstCashPopTrigger() : LatchTrigger(EventID.OnFirstClickPlayBtn);
