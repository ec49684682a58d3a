/*
 * Builds the gifts' panel in code: a dimmed root with a card that holds the row of gift boxes
 * above the sign-in slots. Build creates the panel, lets BuildGifts and BuildSignIn fill an inset
 * each, and keeps the two sections they return in the array that the panel's lifecycle methods
 * walk. The helpers place nodes and hand references to the components, which fill in texts and
 * ticks when they refresh.
 */
namespace Torvane.Game;

public sealed partial class OnlinePanel
{
    private const float BOX_SPACING = 122;
    private const float SLOT_WIDTH = 136;
    private const float SLOT_HEIGHT = 196;

    /// <summary>The pile of coins that each day shows, growing through the week.</summary>
    private static readonly string[] s_DayCoins = ["coins_1", "coins_2", "coins_3", "coins_4", "coins_5", "coins_6", "chest_open"];

    /// <summary>
    /// Rests for 0.9 s, rocks with shrinking swings until 1.4 s, then rests again. Both tracks end
    /// at 1.8 s in the pose they start from, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip s_BoxShake = new AnimationClip("shake").Looping()
        .Rotate("", (0, 0), (0.9f, 0), (1.0f, 9, Ease.InOutSine), (1.1f, -8, Ease.InOutSine), (1.2f, 6, Ease.InOutSine),
            (1.3f, -4, Ease.InOutSine), (1.4f, 0, Ease.InOutSine), (1.8f, 0))
        .Scale("", (0, 1), (0.9f, 1), (1.05f, 1.08f, Ease.OutQuad), (1.4f, 1, Ease.InOutSine), (1.8f, 1));

    /// <summary>
    /// OnlineSignInItem.Refresh lets this run for today's slot alone and resets the scale to 1
    /// elsewhere, since the clip may be stopped in mid-swell.
    /// </summary>
    private static readonly AnimationClip s_TodayPulse = new AnimationClip("today").Looping()
        .Scale("", (0, 1), (0.7f, 1.05f, Ease.InOutSine), (1.4f, 1, Ease.InOutSine));

    [Template("UI/Panels/OnlinePanel/OnlinePanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<OnlinePanel>();
        root.Add<CanvasGroup>();
        // The end of the hide clip calls OnCloseSelf, so the animation is over before that call
        // closes the panel.
        root.Add(new Animator { IsUnscaled = true }).With(
            Motions.Open(SHOW_STATE),
            Motions.Close(HIDE_STATE).OnEnd<OnlinePanel>(online => online.OnCloseSelf()));
        root.Dim();

        var card = root.Card("Background", width: 690, height: 1150, y: -30).Ribbon(Phrase("OnlineTitle"), Theme.Offer);
        panel.m_BtnClose = card.CloseButton();
        panel.m_ArrOnlineBase = [BuildGifts(card), BuildSignIn(card)];
        WinningTips.AddTo(card, width: 580, y: -466);
    }

    private static OnlineReward BuildGifts(SceneObject card)
    {
        var inset = card.Inset("Gifts", width: 630, height: 330, y: 310);
        inset.Label("Heading", Phrase("OnlineGiftsHeading"), Theme.Heading, y: 128, width: 560);
        inset.Picture("Clock", "clock", x: -262, y: 128, size: 52);

        var root = inset.Add<OnlineRewardRoot>();
        root.m_ImgPro = inset.Meter("Progress", width: 560, y: -14, height: 30, color: "yellow");
        // One box for each progress entry keeps the row as long as the bar's steps; the position
        // is also the index by which the countdown finds a box.
        root.m_ArrOnlineBtnItem = [.. Enumerable.Range(0, DefineOnine.ONLINE_REWARD_PROGRESS.Length).Select(i => BuildBox(inset, i))];
        inset.Paragraph("Hint", Phrase("OnlineGiftsHint"), Theme.Note, y: -126, width: 580, height: 64);
        return inset.Add(new OnlineReward { m_OnlineRewardRoot = root });
    }

    private static OnlineBtnItem BuildBox(SceneObject inset, int position)
    {
        // Positions 0 to 4 lie at -244, -122, 0, 122 and 244: the row is centred for five boxes
        // only.
        float x = (position - 2) * BOX_SPACING;
        var box = inset.Node($"Box{position}", width: 116, height: 190, x, y: 4);
        var halo = box.Node("Halo", width: 190, height: 190, y: 20);
        halo.Picture("Rays", "ui/rays", size: 190);
        halo.Picture("Glow", "ui/glow", size: 150).Color = Theme.Sunlight;

        var gift = box.Picture("Gift", $"qiandao_altas_imags/{OnlineBtnItem.SPRITE_COUNTING}", y: 20);
        gift.Owner.Add(new Animator { IsUnscaled = true }).WithDefault(s_BoxShake);
        var caption = box.Plate("Caption", "ui/bar", width: 116, height: 42, y: -70).Owner;
        var text = caption.Label("Text", "", Theme.Light.Sized(26), y: 1, width: 108);
        return box.Add(new OnlineBtnItem { m_BtnMain = box.AsButton(), m_TrsRot = halo, m_Txtmp = text, m_ImgGift = gift });
    }

    private static OnlineSignIn BuildSignIn(SceneObject card)
    {
        var inset = card.Inset("SignIn", width: 630, height: 520, y: -140);
        inset.Label("Heading", Phrase("OnlineSignInHeading"), Theme.Heading, y: 222, width: 560);
        inset.Picture("Calendar", "calendar", x: -262, y: 222, size: 52);

        var days = new OnlineSignInItem[DefineOnine.SIGN_IN_REWARD.Length];
        for (int day = 0; day < days.Length; day++)
        {
            bool firstRow = day < 4;
            int column = firstRow ? day : day - 4;
            bool last = day == days.Length - 1;
            float width = last ? 2 * SLOT_WIDTH + 12 : SLOT_WIDTH;
            // Columns are 148 apart, at -222, -74, 74 and 222. The last slot covers two: with
            // seven days, day 6 has column 2, so 74 plus half a step gives 148, and its width of
            // 284 reaches from 6 to 290, the outer edges of columns 2 and 3.
            float x = (column - 1.5f) * (SLOT_WIDTH + 12) + (last ? (SLOT_WIDTH + 12) / 2 : 0);
            days[day] = BuildDay(inset, day, x, firstRow ? 78 : -136, width);
        }

        return inset.Add(new OnlineSignIn { m_ArrSignInItem = days });
    }

    private static OnlineSignInItem BuildDay(SceneObject inset, int day, float x, float y, float width)
    {
        var slot = inset.Node($"Day{day + 1}", width, SLOT_HEIGHT, x, y);
        var glowGroup = slot.Node("Highlight", width: 230, height: 230, y: 6);
        // Refresh spins this object but shows and hides the glow through its parent, so the rays
        // must stay a direct child of Highlight.
        var glow = glowGroup.Picture("Rays", "ui/rays", size: 230).Owner;
        glowGroup.Picture("Glow", "ui/glow", size: 190).Color = Theme.Sunlight;

        var face = slot.Row("Face", width, SLOT_HEIGHT, highlighted: day == DefineOnine.SIGN_IN_REWARD.Length - 1);
        var dayText = face.Label("DayText", "", Theme.Heading.Sized(28), y: 70, width: width - 16);
        bool week = day == DefineOnine.SIGN_IN_REWARD.Length - 1;
        // Indexed by day, so s_DayCoins needs an entry for each reward in SIGN_IN_REWARD.
        face.Picture("Coins", s_DayCoins[day], y: week ? -2 : 4, size: week ? 104 : 92);
        var reward = face.Plate("Reward", "ui/bar", width: width - 20, height: 42, y: -66).Owner;
        // Keeps the coin 2 units inside the plate's left edge at either width: x is -36 in a slot
        // 136 wide and -110 in the one of 284.
        reward.Picture("Coin", "coin", x: 22 - (width - 20) / 2, size: 40);
        var amount = reward.Label("Amount", "", Theme.Light.Sized(26), x: 14, y: 1, width: width - 70);
        var tick = face.Node("Signed").Stretch();
        tick.Blocker("Veil", Theme.Cream with { A = 0.55f }).RaycastTarget = false;
        tick.Picture("Tick", "tick", y: 4, size: 84);

        var sparkles = slot.Sparkles(width: width + 20, height: SLOT_HEIGHT + 20);
        sparkles.Rate = 2;
        var anim = slot.Add(new Animator { IsUnscaled = true }).WithDefault(s_TodayPulse);
        return slot.Add(new OnlineSignInItem
        {
            m_TxtDay = dayText,
            m_TxtReward = amount,
            m_BtnSelf = slot.AsButton(),
            m_ObjRight = tick,
            m_ObjBg2 = glow,
            m_ObjPartical = sparkles.Owner,
            m_Anim = anim,
        });
    }
}
