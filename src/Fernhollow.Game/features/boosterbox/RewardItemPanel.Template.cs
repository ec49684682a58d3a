/*
 * Builds the booster box panel's scene tree in code and supplies the clips for its item row. Build
 * adds the panel component to the root first, then stores the nodes it creates in that component's
 * wired fields, which the click handlers and reward layout depend on.
 */
namespace Torvane.Game;

public sealed partial class RewardItemPanel
{
    private static readonly AnimationClip s_ItemsIn = new AnimationClip("In")
        .Fade("", (0, 0), (0.15f, 1))
        .Scale("", (0, 0.2f), (0.4f, 1, Ease.OutBack));

    private static readonly AnimationClip s_ItemsOut = new AnimationClip("Out")
        .Fade("", (0, 1), (0.45f, 0))
        .Scale("", (0, 1), (0.45f, 0.3f, Ease.InQuad));

    [Template("UI/Panels/RewardItemPanel/RewardItemPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddAnimPanel<RewardItemPanel>();

        var card = root.Card("Background", width: 620, height: 860).Ribbon(Phrase("BoosterBoxTitle"), Theme.Go);
        panel.m_CloseBtn = card.CloseButton();
        card.Halo(y: 195, size: 420);
        card.Picture("Chest", "chest_open", y: 200, size: 250).Owner.Bob().Sparkles(width: 260, height: 180);

        var tray = card.Inset("Tray", width: 540, height: 240, y: -40);
        // Items and Target are both children of the tray, so the panel can tween Items straight to
        // Target's local position. Moving either under another parent would change where the
        // boosters land.
        panel.m_ParentTransform = tray.Node("Items");
        panel.m_ParentTransform.Add<CanvasGroup>();
        panel.m_ParentTransform.Add(new AnimatedElement { ElementName = ITEM_ELEMENT, InClip = s_ItemsIn, OutClip = s_ItemsOut });
        panel.M_TItem = ItemReward.AddTo(panel.m_ParentTransform, "Item");

        // The boosters fly down to the lobby's home button, below the card.
        panel.m_TargetTransform = tray.Node("Target", y: -560);

        panel.m_AdRewardBtn = card.AdButton("DoubleButton", Phrase("PrizeDouble"), y: -230, width: 420);
        panel.m_GetRewardBtn = card.PillButton("ClaimButton", Phrase("Collect"), Theme.Go, y: -345);
    }
}
