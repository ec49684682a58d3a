/*
 * Answers repeated requests for a sprite from a dictionary and turns to its own loader only on a
 * miss. The block and blocker getters choose an asset and a sprite name, then call GetSprite. Init
 * empties the dictionary and releases the loader together, so no entry stays behind from before
 * the release.
 */
namespace Torvane.Game;

/// <summary>Caches the sprites of blocks and blockers for the run, by sprite name alone.</summary>
public class SpriteControl : TSingleton<SpriteControl>
{
    private readonly Dictionary<string, Sprite> m_mapSprites = [];
    private readonly ResLoader m_Loader = ResLoader.Allocate(nameof(SpriteControl));

    /// <summary>Starts with an empty cache.</summary>
    public void Init()
    {
        m_mapSprites.Clear();
        m_Loader.ReleaseAllRes();
    }

    public Sprite? GetSprite(string assetName, string spriteName)
    {
        // A name already found is returned whatever assetName is passed. A failed search is not
        // stored, so the next call tries again.
        if (!m_mapSprites.TryGetValue(spriteName, out var sprite)
            && (sprite = m_Loader.FindSprite(assetName, spriteName)) != null)
        {
            m_mapSprites.Add(spriteName, sprite);
        }

        return sprite;
    }

    public Sprite? GetBlockIconSprite(BlockType blockType, BoosterType boosterType) =>
        GetSprite(SpriteHandler.BLOCK_ICON_ATLAS, SpriteHandler.BlockIconName(blockType, boosterType));

    public Sprite? GetBlockBgSprite(BlockType blockType) => GetSprite("GameBlockSpritesData", blockType.ToString());

    public Sprite? GetBlockerBgSprite(BlockerType blockerType) => GetSprite("GameBlockerSpritesData", blockerType.ToString());
}
