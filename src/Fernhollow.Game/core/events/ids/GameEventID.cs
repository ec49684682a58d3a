namespace Torvane.Game;

/// <summary>The puzzle's own events.</summary>
public enum GameEventID
{
    OnAvatarChage = 13450,
}
