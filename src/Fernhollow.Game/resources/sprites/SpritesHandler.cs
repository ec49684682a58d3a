namespace Kavrin;

/// <summary>Searches several sprite lists together, the last first.</summary>
public class SpritesHandler
{
    private SpritesData?[] m_SpritesData = [];

    public void SetData(SpritesData?[]? data) => m_SpritesData = data ?? [];

    public Sprite? FindSprite(string spriteName) =>
        m_SpritesData.Select(data => data?.Find(spriteName)).LastOrDefault(sprite => sprite != null);
}
