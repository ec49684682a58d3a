namespace Marrowby.Game.Common;

public sealed partial class StartGamePopup
{
    [Template(TemplateName)]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<StartGamePopup>();
        root.Add<SceneTransition>().scene = "GameScene";

        var card = root.Card("Background", width: 640, height: 1040, y: -15);
        popup.levelText = card.Title("");
        card.CloseButton(popup.OnCloseButtonPressed);
        popup.enabledStarSprite = Theme.Sprite("star");
        popup.m_StarImages = card.Stars("Stars", y: 385, size: 150);
        popup.m_Goals = GoalPreview.AddTo(card, y: 170, iconScale: 0.6f);

        card.Label("BoostersHeadline", Phrase("ChooseBoosters"), Theme.Heading, y: 22);
        for (int i = 0; i < s_Boosters.Length; i++)
            popup.AddBoosterChoice(card, i);
        popup.AddFreeBooster(card);

        var play =
            card.PillButton("PlayButton", Phrase("Play"), Theme.Go, y: -392, popup.OnPlayButtonPressed, width: 440, height: 124);
        play.Owner.SortAt(SortOrder.PopupHighlight);
    }

    static Sprite PictureOf(int position) => Art.Get($"BoostersAltas/{s_Boosters[position % s_Boosters.Length]}");

    void AddBoosterChoice(SceneObject card, int position)
    {
        var slot = card.Plaque($"Booster{position}", width: 140, height: 148, x: (position - 1) * 175, y: -90);
        slot.Picture("Icon", $"BoostersAltas/{s_Boosters[position]}", y: 7, size: 100);
        m_ObjectChoose[position] = slot.Selection(152);
        m_ObjectChoose[position].SetActive(false);
        m_TmpText[position] = slot.Badge("Count", "", x: 56, y: -52, size: 52);
        m_BtnItem[position] = slot.AsButton();
    }

    void AddFreeBooster(SceneObject card)
    {
        m_BtnWatchAd = card.AdButton("FreeBoosterButton", Phrase("Free"), y: -252, width: 340, height: 92, x: -30);
        var socket = m_BtnWatchAd.Owner.Plaque("Offer", width: 108, height: 114, x: 178);
        m_ImageBooster = socket.Picture("Booster", $"BoostersAltas/{s_Boosters[0]}", y: 7, size: 76);
        // Picture i appears just as the offer moves on to position i + 1, so the pictures are listed one position ahead.
        m_SpriteBooster = [.. Enumerable.Range(1, s_Boosters.Length).Select(PictureOf)];
    }
}
