/*
 * Shows the current settings and applies some at once, others on save. Music and sound switch as
 * their toggles change, while the notifications choice only sits in currentNotifications until the
 * save button writes it, so closing by the close button drops that choice alone. The portrait
 * follows an event on the bus, which Start joins and OnDestroy leaves.
 */
namespace Marrowby.Game.Common;

/// <summary>The title scene's settings: the switches, the portrait and the reset of the level progress.</summary>
public sealed partial class SettingsPopup : Popup
{
    Toggle m_ToggleMusic = null!;
    Toggle m_ToggleSound = null!;
    Toggle notificationsToggle = null!;
    Button m_BtnAvatar = null!;
    Image m_ImgAvatar = null!;
    AnimatedButton resetProgressButton = null!;
    Image resetProgressImage = null!;
    bool currentSound;
    bool currentMusic;
    int currentNotifications;

    public void OnNotificationsToggleChanged() => currentNotifications = notificationsToggle.IsOn ? 1 : 0;

    public void OnSaveButtonPressed()
    {
        // Nothing else in this class stores the notifications choice. Sound and music already took
        // effect at their toggles and are set to the same values again.
        Preferences.SetInt(GameDefine.SAVEKEY_NOTIFICATIONS, currentNotifications);
        SoundSwitches.SetSound(currentSound);
        SoundSwitches.SetMusic(currentMusic);
        (parentScene as HomeScene)?.UpdateButtons();
        Close();
    }

    public void OnCloseButtonPressed()
    {
        // The wait in DestroyPopup counts game time, so with the scale at 0 an animated popup
        // would never finish closing.
        Time.Scale = 1;
        Close();
    }

    /// <summary>Forgets the levels won and their stars. Best scores, lives, coins and boosters stay.</summary>
    public void OnResetProgressButtonPressed()
    {
        PuzzleGameManager.instance.lastSelectedLevel = 0;
        LevelRecords.ResetProgress();
        // Allows one reset per opening: nothing in this class turns the button on again, and a
        // popup opened later is a new instance.
        resetProgressButton.interactable = false;
        resetProgressImage.Sprite = Theme.Disabled.Pill;
    }

    public void OnHelpButtonPressed() => parentScene.OpenPopup<AlertPopup>(AlertPopup.TemplateName, popup =>
    {
        popup.SetTitle("Help");
        popup.SetText("Do you need help?");
    }, darkenBackground: false);

    /// <summary>The game has no information page, so the template has no button for this.</summary>
    public void OnInfoButtonPressed()
    {
    }

    protected override void Start()
    {
        base.Start();
        notificationsToggle.IsOn = Preferences.GetInt(GameDefine.SAVEKEY_NOTIFICATIONS) == 1;
        m_ToggleMusic.IsOn = currentMusic = SoundManager.IsMusicEnabled;
        m_ToggleSound.IsOn = currentSound = SoundManager.IsSoundEnabled;
        // Copies the toggle by hand, so that the field is right even if setting IsOn to the value
        // it already had reports no change.
        OnNotificationsToggleChanged();

        // Added after the values are set, so that filling the toggles doesn't itself call the
        // sound switches.
        m_ToggleMusic.Changed.Add(on => SoundSwitches.SetMusic(currentMusic = on));
        m_ToggleSound.Changed.Add(on => SoundSwitches.SetSound(currentSound = on));
        m_BtnAvatar.Clicked.Add(() => parentScene.OpenPopup<AvatarPopup>("Popups/AvatarPopup"));
        EventSystem.S.Register(GameEventID.OnAvatarChage, OnAvatarChange);
        m_ImgAvatar.Sprite = Portraits.Current;
    }

    /// <summary>
    /// Without this the bus would go on calling a destroyed popup at each change of portrait.
    /// </summary>
    protected override void OnDestroy() => EventSystem.S.UnRegister(GameEventID.OnAvatarChage, OnAvatarChange);

    void OnAvatarChange(int key, params object[] args) => m_ImgAvatar.Sprite = Portraits.Current;
}
