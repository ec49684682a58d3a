namespace Torvane.Game;

/// <summary>Ready once the lobby's play button was pressed.</summary>
public sealed class FirstClickLevelBtnTrigger() : LatchTrigger(EventID.OnFirstClickLevelBtn);
