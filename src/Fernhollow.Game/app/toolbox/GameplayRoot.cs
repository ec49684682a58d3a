namespace Torvane.Game;

/// <summary>Marks the root of a scene's play.</summary>
public class GameplayRoot : Component
{
    public bool m_IsGame;
}
