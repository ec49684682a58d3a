namespace Torvane.Game;

/// <summary>Ready once the win popup appeared.</summary>
public sealed class FirstWinPopTrigger() : LatchTrigger(EventID.OnFirstOpenWinPop);
