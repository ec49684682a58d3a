/*
 * Lays out the settings card and keeps its controls in the popup's fields, which Start later fills
 * with values. The close, reset, help and save buttons and the notifications switch get their
 * handlers here. The music and sound switches and the portrait get theirs in Start.
 */
namespace Marrowby.Game.Common;

public sealed partial class SettingsPopup
{
    [Template("Popups/SettingsPopup")]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<SettingsPopup>();

        var card = root.Card("Background", width: 620, height: 980).Ribbon(Phrase("Settings"), Theme.Neutral);
        card.CloseButton(popup.OnCloseButtonPressed);

        popup.m_ImgAvatar = card.Portrait("AvatarButton", size: 160, y: 320);
        // The image is kept for changing the sprite, while its parent carries the pencil and
        // becomes the button.
        var frame = popup.m_ImgAvatar.Owner.Parent!;
        frame.RoundFace("Edit", "pencil", Theme.Go, x: 70, y: -55, size: 60);
        popup.m_BtnAvatar = frame.AsButton();

        popup.m_ToggleMusic = card.SettingRow("Music", "music", Phrase("Music"), y: 165).Switch("MusicToggle", x: 175);
        popup.m_ToggleSound = card.SettingRow("Sound", "sound", Phrase("Sound"), y: 55).Switch("SoundToggle", x: 175);
        popup.notificationsToggle = card.SettingRow("Notifications", "bell", Phrase("Notifications"), y: -55)
            .Switch("NotificationsToggle", x: 175);
        popup.notificationsToggle.Changed.Add(_ => popup.OnNotificationsToggleChanged());

        // Centred on -55 and 400 wide, the pill ends at x 145, and the help button, 88 wide around
        // 210, begins at 166. The face is kept both as a button and as an image because a reset
        // blocks the one and changes the sprite of the other.
        var reset = card.PillFace("ResetButton", Phrase("ResetProgress"), Theme.Stop, x: -55, y: -195, width: 400, height: 88);
        popup.resetProgressButton = reset.AsAnimatedButton(popup.OnResetProgressButtonPressed);
        popup.resetProgressImage = reset.Require<Image>();
        card.RoundButton("HelpButton", "help", Theme.Neutral, x: 210, y: -195, popup.OnHelpButtonPressed, size: 88);
        card.PillButton("SaveButton", Phrase("Save"), Theme.Go, y: -350, popup.OnSaveButtonPressed);
    }
}
