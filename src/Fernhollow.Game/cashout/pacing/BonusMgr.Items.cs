namespace Torvane.Game;

public sealed partial class BonusMgr
{
    private const string ITEM_NAME = "BonusItem";
    private const string ITEM_TEMPLATE = "Effect/" + ITEM_NAME;
    private const int POOLED_ITEMS = 5;
    private const float ITEM_DEPTH = -0.1f;

    /// <summary>Fills a pool with flying bonus items.</summary>
    public void Init() => GameObjectPoolMgr.S.AddPool(ITEM_NAME, Templates.Get(ITEM_TEMPLATE), POOLED_ITEMS, POOLED_ITEMS);

    /// <summary>Puts a flying bonus item at a point of the world, just in front of the board.</summary>
    public SceneObject SpawnBonusItem(SceneObject? parent, float x, float y)
    {
        var item = Templates.Get(ITEM_TEMPLATE).Instantiate(parent);
        item.Position = new Vector3(x, y, ITEM_DEPTH);
        return item;
    }

    /// <summary>Coins fly as the same item as any other bonus.</summary>
    public SceneObject SpawnCoinItem(SceneObject? parent, float x, float y) => SpawnBonusItem(parent, x, y);

    [Template(ITEM_TEMPLATE)]
    private static void BuildItem(SceneObject root) => root.Sway().Add(new SpriteRenderer { Sprite = Theme.Sprite("coin") });
}
