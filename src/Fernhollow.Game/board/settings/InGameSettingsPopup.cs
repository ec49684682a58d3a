/*
 * Lets the player switch sound and music or leave the level, and moves the scene's settings button
 * between two canvases. Start makes that button the last child of "Canvas", so that it comes after
 * its siblings there. The exit path hands it to "BackgroundCanvas" before it swaps this popup for
 * the exit one.
 */
namespace Marrowby.Game.Common;

/// <summary>Sound, music and the way out, as a popup that leaves the level's settings button above itself.</summary>
public sealed class InGameSettingsPopup : Popup
{
    AnimatedButton soundButton = null!;
    AnimatedButton musicButton = null!;

    public void UpdateButtons() => SettingWidgets.ShowSwitches(soundButton, musicButton);

    public void OnSoundButtonPressed() => SoundSwitches.ToggleSound();

    public void OnMusicButtonPressed() => SoundSwitches.ToggleMusic();

    public void OnExitButtonPressed()
    {
        MoveSettingsButton("BackgroundCanvas", keepWorldPlacement: true);
        // Closes the top of the scene's stack, which is this popup while nothing lies over it.
        // OpenPopup waits a frame, so the exit popup is pushed after this one has been taken off.
        parentScene.CloseCurrentPopup();
        parentScene.OpenPopup<ExitGamePopup>("Popups/ExitGamePopup");
    }

    protected override void Start()
    {
        base.Start();
        // Later presses only flip each icon, so the icons have to match the real switches from the
        // start.
        UpdateButtons();
        MoveSettingsButton("Canvas", keepWorldPlacement: false);
    }

    static void MoveSettingsButton(string canvasName, bool keepWorldPlacement)
    {
        // Unless both objects are found nothing moves, so the popup also works in a scene without
        // the button.
        if (Scenes.Find("SettingsButton") is not { } button || Scenes.Find(canvasName) is not { } canvas)
            return;

        button.SetParent(canvas, keepWorldPlacement);
        button.SetAsLastSibling();
    }

    [Template("Popups/InGameSettingsPopup")]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<InGameSettingsPopup>();

        var card = root.Card("Background", width: 560, height: 480).Ribbon(Phrase("Settings"), Theme.Neutral);
        card.CloseButton(popup.Close);
        popup.soundButton = card.SwapButton("SoundButton", "sound", x: -95, y: 65, popup.OnSoundButtonPressed, size: 130);
        popup.musicButton = card.SwapButton("MusicButton", "music", x: 95, y: 65, popup.OnMusicButtonPressed, size: 130);
        card.PillButton("ExitButton", Phrase("Leave"), Theme.Stop, y: -110, popup.OnExitButtonPressed, icon: "exit");
    }
}
