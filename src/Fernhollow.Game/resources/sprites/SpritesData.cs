namespace Kavrin;

/// <summary>A list of sprites searched by name.</summary>
public class SpritesData(string name = "") : Asset(name)
{
    private readonly List<Sprite> m_SpriteList = [];
    private readonly Dictionary<string, Sprite> m_SpritesMap = [];

    public string atlasName { get; set; } = name;

    public IReadOnlyList<Sprite> spritesList => m_SpriteList;

    /// <summary>A loaded asset as a sprite list, which every art folder is; null for any other asset.</summary>
    public static SpritesData? From(Asset? asset)
    {
        if (asset is not SpriteAtlas atlas)
        {
            return asset as SpritesData;
        }

        var data = new SpritesData(atlas.Name);
        foreach (string spriteName in atlas.SpriteNames)
        {
            data.AddSprite(atlas.Find(spriteName));
        }

        return data;
    }

    public Sprite? Find(string? spriteName) => spriteName == null ? null : m_SpritesMap.GetValueOrDefault(spriteName);

    /// <summary>Appends a sprite. Of two with one name the first is found, until <see cref="BuildMap"/>.</summary>
    public void AddSprite(Sprite? sprite)
    {
        if (sprite != null)
        {
            m_SpriteList.Add(sprite);
            m_SpritesMap.TryAdd(sprite.Name, sprite);
        }
    }

    /// <summary>Maps the list anew, the later of two sprites with one name winning.</summary>
    public void BuildMap() => m_SpriteList.ForEach(sprite => m_SpritesMap[sprite.Name] = sprite);

    public void ClearAllSprites()
    {
        m_SpritesMap.Clear();
        m_SpriteList.Clear();
    }
}
