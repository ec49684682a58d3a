namespace Torvane.Game;

/// <summary>
/// Finds sprites by atlas and name, and knows how the board's icons are named. Atlases stay loaded for the run.
/// </summary>
public class SpriteHandler : TSingleton<SpriteHandler>
{
    public const string BLOCK_ICON_ATLAS = "BlockIconSpritesAltas";

    private readonly Dictionary<string, SpriteAtlas> m_AtlasMap = [];
    private readonly ResLoader m_Loader = ResLoader.Allocate(nameof(SpriteHandler));

    /// <summary>The icon on a block whose group would leave that booster; both line bombs share one.</summary>
    public static string BlockIconName(BlockType blockType, BoosterType boosterType) =>
        $"{blockType}_{(boosterType is BoosterType.HorizontalBomb or BoosterType.VerticalBomb ? "Bomb" : boosterType)}";

    public Sprite? GetSprite(string atlasName, string spriteName) => GetAtlas(atlasName)?.Find(spriteName);

    public Sprite? GetComputerIcon(string name) => GetSprite("computer_atlas", name);

    public void SetBoostersIcon(SpriteRenderer renderer, BlockType blockType) =>
        renderer.Sprite = GetSprite("BoostersAltas", "ColorBomb_" + blockType);

    public void SetTimeBombIcon(SpriteRenderer renderer, string name) =>
        renderer.Sprite = GetSprite("TImeBombAltas", "Img_" + name);

    public void GetBlockIconSprite(SpriteRenderer renderer, BlockType blockType, BoosterType boosterType) =>
        renderer.Sprite = GetSprite(BLOCK_ICON_ATLAS, BlockIconName(blockType, boosterType));

    public void GetBlockIconSprite(Image image, string name) => Show(image, BLOCK_ICON_ATLAS, name);

    public void SetGoalsItemAltas(Image image, string name) => Show(image, "GoalsItemAltas", name);

    /// <summary>Shows a sprite at its own size, unless the image already shows one of that name.</summary>
    public void SetImageSprite(Image image, string atlasName, string spriteName)
    {
        if (image.Sprite?.Name != spriteName)
        {
            Show(image, atlasName, spriteName);
        }
    }

    public void SetOnlineIcon(Image image, string name, bool isNature = true)
    {
        if (image.Sprite?.Name != name)
        {
            Show(image, "qiandao_altas_imags", name, isNature);
        }
    }

    private void Show(Image image, string atlasName, string spriteName, bool atNativeSize = true)
    {
        image.Sprite = GetSprite(atlasName, spriteName);
        if (atNativeSize)
        {
            image.SetNativeSize();
        }
    }

    private SpriteAtlas? GetAtlas(string atlasName)
    {
        if (m_AtlasMap.TryGetValue(atlasName, out var cached))
        {
            return cached;
        }

        if (m_Loader.LoadSync(atlasName) is SpriteAtlas atlas)
        {
            return m_AtlasMap[atlasName] = atlas;
        }

        Log.e("Not Find Atlas:" + atlasName);
        return null;
    }
}
