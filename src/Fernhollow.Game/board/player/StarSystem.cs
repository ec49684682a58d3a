namespace Marrowby.Game.Common;

/// <summary>The stars that the player has earned.</summary>
public sealed class StarSystem : Component
{
    int m_MaxLevel;

    public int GetAllStar() => Enumerable.Range(1, Math.Max(0, m_MaxLevel)).Sum(LevelRecords.Stars);

    public void SetMaxLevel(int level) => m_MaxLevel = level;
}
