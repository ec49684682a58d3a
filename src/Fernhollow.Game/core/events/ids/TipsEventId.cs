namespace Torvane.Game;

/// <summary>The id of the tips message panel; it is never sent as an event.</summary>
public enum TipsEventId
{
    Min = 10110000,
    MsgPanel = 10110001,
}
