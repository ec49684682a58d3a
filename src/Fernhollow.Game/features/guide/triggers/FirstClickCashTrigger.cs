namespace Torvane.Game;

/// <summary>Ready once the cash bar's add button was pressed.</summary>
public sealed class FirstClickCashTrigger() : LatchTrigger(EventID.OnFirstClickAddBtn);
