namespace Torvane.Game;

public sealed partial class BonusMgr
{
    private const string ITEM_FOLDER = "Effect/";
    private const string ITEM_NAME = "BonusItem";
    private const string ITEM_TEMPLATE = ITEM_FOLDER + ITEM_NAME;
    private const int POOLED_ITEMS = 5;
    private const float ITEM_DEPTH = -0.1f;

    /// <summary>The templates, under the effects folder, of the flying bonus and coin items. Coins fly as any bonus.</summary>
    public string m_BonusItemName = ITEM_NAME;

    /// <inheritdoc cref="m_BonusItemName"/>
    public string m_CoinItemName = ITEM_NAME;

    /// <summary>Fills a pool with flying bonus items, when their template is there.</summary>
    public void Init()
    {
        if (Templates.Find(ITEM_FOLDER + m_BonusItemName) is { } template)
            GameObjectPoolMgr.S.AddPool(m_BonusItemName, template, POOLED_ITEMS, POOLED_ITEMS);
    }

    /// <summary>Puts a flying bonus item at a point of the world, just in front of the board.</summary>
    public SceneObject SpawnBonusItem(SceneObject? parent, float x, float y) => Spawn(m_BonusItemName, parent, x, y);

    public SceneObject SpawnCoinItem(SceneObject? parent, float x, float y) => Spawn(m_CoinItemName, parent, x, y);

    private static SceneObject Spawn(string name, SceneObject? parent, float x, float y)
    {
        var item = Templates.Get(ITEM_FOLDER + name).Instantiate(parent);
        item.Position = new Vector3(x, y, ITEM_DEPTH);
        return item;
    }

    [Template(ITEM_TEMPLATE)]
    private static void BuildItem(SceneObject root) => root.Sway().Add(new SpriteRenderer { Sprite = Theme.Sprite("coin") });
}
