namespace Torvane.Game;

/// <summary>One reward of the level's booster box: a picture and a count.</summary>
public sealed class ItemReward : Component
{
    [Wired] Image m_RewardImage = null!;
    [Wired] Text m_RewardCountTMP = null!;

    public static ItemReward AddTo(SceneObject parent, string name, float x = 0, float y = 0)
    {
        var cell = parent.Row(name, width: 150, height: 180, x, y, highlighted: true);
        return cell.Add(new ItemReward
        {
            m_RewardImage = cell.Picture("Icon", "gift", y: 26),
            m_RewardCountTMP = cell.Label("Count", "", Theme.Outlined, y: -52, width: 130),
        });
    }

    public void Init(Sprite? sprite, int count)
    {
        m_RewardImage.Sprite = sprite;
        // Comes after the sprite is set, because the size is taken from the sprite; the other
        // order would keep the size of the previous picture.
        m_RewardImage.SetNativeSize();
        Owner.LocalScale = Vector3.One;
        m_RewardCountTMP.Value = $"+{count}";
    }
}
