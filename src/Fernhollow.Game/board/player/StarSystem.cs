namespace Marrowby.Game.Common;

/// <summary>The stars that the player has earned.</summary>
public sealed class StarSystem : Component
{
    int m_MaxLevel;

    /// <summary>The best result on a level, from 0 to 3.</summary>
    public static int StarsOf(int level) => Preferences.GetInt(GameDefine.StarsKey(level));

    public int GetAllStar() => Enumerable.Range(1, Math.Max(0, m_MaxLevel)).Sum(StarsOf);

    public void SetMaxLevel(int level) => m_MaxLevel = level;
}
