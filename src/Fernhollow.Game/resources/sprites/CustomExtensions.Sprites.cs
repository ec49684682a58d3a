namespace Kavrin;

public static partial class CustomExtensions
{
    /// <summary>Loads a sprite by its own name, or else from the sprite list <paramref name="assetName"/>.</summary>
    public static Sprite? FindSprite(this ResLoader loader, string assetName, string spriteName)
    {
        // A name that several atlases share is not in the index, and asking the loader for it would log an error.
        var own = ResFactory.Knows(spriteName) ? loader.LoadSync(spriteName) as Sprite : null;
        return own ?? SpritesData.From(loader.LoadSync(assetName))?.Find(spriteName);
    }
}
