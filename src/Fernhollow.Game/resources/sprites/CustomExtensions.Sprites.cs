namespace Kavrin;

public static partial class CustomExtensions
{
    /// <summary>Searches a sprite list on behalf of <see cref="FindSprite"/>, and lets go of it afterwards.</summary>
    private static readonly SpritesHandler m_GlobalSprHandler = new();

    /// <summary>Loads a sprite by its own name, or else from the sprite list <paramref name="assetName"/>.</summary>
    public static Sprite? FindSprite(this ResLoader loader, string assetName, string spriteName)
    {
        // A name that several atlases share is not in the index, and asking the loader for it would log an error.
        if (ResFactory.Knows(spriteName) && loader.LoadSync(spriteName) is Sprite own)
            return own;
        if (SpritesData.From(loader.LoadSync(assetName)) is not { } list)
            return null;

        // Holding on to the list would keep its pictures in memory after the loader has released them.
        m_GlobalSprHandler.SetData([list]);
        var found = m_GlobalSprHandler.FindSprite(spriteName);
        m_GlobalSprHandler.SetData(null);
        return found;
    }
}
