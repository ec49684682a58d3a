namespace Torvane.Game;

/// <summary>Ready once the shuffle cube was used.</summary>
public sealed class OnClickMagicTrigger() : LatchTrigger(EventID.OnClickMagic);
