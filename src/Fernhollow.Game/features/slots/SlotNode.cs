namespace Torvane.Game;

/// <summary>One cell of a reel: the picture of a prize.</summary>
public sealed class SlotNode : UListItemView
{
    public const string ICON_ATLAS = GetRewardPanel.ICON_ATLAS;
    public const string SPARE_ATLAS = "BoxAtlasBoxAtlas";

    /// <summary>The width that a cell's picture has before its prize's scale.</summary>
    private const float PICTURE_WIDTH = 550;

    public Image m_ImgReward = null!;
    public Text m_TxtReward = null!;

    public void SetReward(AbstractPanel panel, TDSlotItems conf)
    {
        var sprite = SpriteHandler.S.GetSprite(ICON_ATLAS, conf.icon) ?? SpriteHandler.S.GetSprite(SPARE_ATLAS, conf.icon);
        m_ImgReward.Sprite = sprite;
        m_ImgReward.RaycastTarget = false;
        if (sprite is not null)
            m_ImgReward.Owner.SizeDelta = new Vector2(PICTURE_WIDTH, PICTURE_WIDTH * sprite.Size.Y / sprite.Size.X);
        float scale = Helper.String2Float(conf.scale);
        m_ImgReward.Owner.LocalScale = new Vector3(scale, scale, 1);
        m_TxtReward.Value = "";
    }
}
