/*
 * Builds a card with a name box and a row of portrait toggles, and writes the choices to the
 * preferences. Build fills the fields that Awake hooks its listeners onto, so it has to come
 * first; Start then shows the stored values. A portrait goes out through Choose at each toggle
 * change, with an event for other screens, while the name waits for the apply button.
 */
namespace Marrowby.Game.Common;

/// <summary>Chooses the player's portrait, which is stored at once, and name, which is stored on apply.</summary>
public sealed class AvatarPopup : Popup
{
    const int MaxNameLength = 16;

    readonly Toggle[] m_Toggles = new Toggle[Portraits.Count];
    Image m_CurrentImg = null!;
    Button m_BtnApply = null!;
    InputField m_TMPName = null!;

    public void SaveName()
    {
        // An empty box leaves the stored name as it was. The apply button closes the popup all the
        // same, because Close is a listener of its own.
        if (m_TMPName.Value.Length > 0)
            Preferences.SetString(GameDefine.SAVEKEY_NAME, m_TMPName.Value);
    }

    public void OnCloseButtonPressed() => Close();

    protected override void Awake()
    {
        base.Awake();
        // The toggle that goes off reports first, so the one that comes on has the last word.
        foreach (var (avatar, toggle) in m_Toggles.Index())
            toggle.Changed.Add(_ => Choose(avatar));
        m_BtnApply.Clicked.Add(SaveName);
        m_BtnApply.Clicked.Add(Close);
    }

    protected override void Start()
    {
        base.Start();
        // A stored index outside the array, such as -1, turns no toggle on instead of throwing.
        m_Toggles.ElementAtOrDefault(Portraits.Selected)?.IsOn = true;
        m_CurrentImg.Sprite = Portraits.Current;
        m_TMPName.Value = Preferences.GetString(GameDefine.SAVEKEY_NAME);
    }

    void Choose(int avatar)
    {
        // Stored before the event goes out, because a listener such as SettingsPopup reads the
        // current portrait anew when it hears of the change.
        Preferences.SetInt(GameDefine.SAVEKEY_AVATAR_INDEX, avatar);
        m_CurrentImg.Sprite = Portraits.Current;
        EventSystem.S.Send(GameEventID.OnAvatarChage);
    }

    [Template("Popups/AvatarPopup")]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<AvatarPopup>();

        var card = root.Card("Background", width: 660, height: 780).Ribbon(Phrase("Profile"), Theme.Neutral);
        card.CloseButton(popup.OnCloseButtonPressed);
        popup.m_CurrentImg = card.Portrait("Current", size: 190, y: 200);
        popup.m_TMPName = card.TextBox("Name", Phrase("YourName"), width: 440, y: 40);
        popup.m_TMPName.CharacterLimit = MaxNameLength;

        var choices = card.Inset("Avatars", width: 580, height: 150, y: -105);
        var group = choices.Add<ToggleGroup>();
        for (int avatar = 0; avatar < Portraits.Count; avatar++)
        {
            // Index 0 takes Head_1 at x -220 and index 2 takes Head_3 at 0: steps of 110, centred
            // for five portraits.
            var choice =
                choices.Picture($"Avatar{avatar}", $"HeadSpriteAtlas/Head_{avatar + 1}", x: (avatar - 2) * 110, size: 96);
            popup.m_Toggles[avatar] = choice.Owner.AsToggle(choice.Owner.Selection(110));
            popup.m_Toggles[avatar].Group = group;
        }

        popup.m_BtnApply = card.PillButton("ApplyButton", Phrase("Apply"), Theme.Go, y: -270);
    }
}
