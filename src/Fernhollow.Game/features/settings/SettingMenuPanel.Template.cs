/*
 * Builds the level menu's scene tree: a full-screen mask, a dimmed layer that carries the tray,
 * and a second gear. Build must set the fields before OnUIInit adds its handlers to them. The
 * clips find the tray by its node name, and the panel shows and hides the menu through
 * MenuElement, so these names must stay in step.
 */
namespace Torvane.Game;

public sealed partial class SettingMenuPanel
{
    const float Rise = 70;

    static readonly AnimationClip s_MenuIn =
        new AnimationClip("In").Fade("", (0, 0), (0.12f, 1)).MoveY("Tray", (0, -Rise), (0.22f, 0, Ease.OutBack));

    static readonly AnimationClip s_MenuOut =
        new AnimationClip("Out").Fade("", (0, 1), (0.15f, 0)).MoveY("Tray", (0, 0), (0.15f, -Rise, Ease.InQuad));

    /// <summary>The level's settings button. The menu has one of its own, which covers the level's while it is open.</summary>
    public static Button AddGear(SceneObject screen, string name = "SettingButton") =>
        screen.RoundButton(name, "gear", Theme.Neutral, x: 308, y: -578, size: 92);

    [Template("UI/Panels/SettingMenuPanel/SettingMenuPanel")]
    static void Build(SceneObject root)
    {
        var panel = root.AddPanel<SettingMenuPanel>();

        panel.m_ImgMask = root.Blocker("Mask");
        panel.m_ImgMask.Owner.Add<BoxCollider>().Size = new Vector2(Screen.DesignWidth, Screen.DesignHeight);
        panel.m_CloseBtn = panel.m_ImgMask.Owner.Add(new Button { PressedScale = 1 });

        var menu = root.Node("Menu").Stretch();
        menu.Add<CanvasGroup>();
        menu.Add(new AnimatedElement { ElementName = MenuElement, InClip = s_MenuIn, OutClip = s_MenuOut });
        // Taps must pass through the dimming to the mask, whose button closes the menu.
        menu.Dim().RaycastTarget = false;

        panel.m_BtnSetting = AddGear(root);
        // The gear stays hidden until SetMenuShown, but its position already places the tray: -578
        // + 240 puts the tray's centre at -338.
        var gear = panel.m_BtnSetting.Owner.Hidden().AnchoredPosition;

        var tray = menu.Plaque("Tray", width: 120, height: 360, gear.X, gear.Y + 240);
        // Stops taps between the buttons from reaching the mask and closing the menu.
        tray.Require<Image>().RaycastTarget = true;
        panel.m_ToggleMusic = AddToggle(tray, "MusicToggle", "music", y: 114);
        panel.m_ToggleSound = AddToggle(tray, "SoundToggle", "sound", y: 6);
        panel.m_BtnExit = tray.RoundButton("ExitButton", "exit", Theme.Stop, y: -102, size: 90);
    }

    static Toggle AddToggle(SceneObject tray, string name, string icon, float y)
    {
        var toggle = tray.Node(name, width: 90, height: 90, y: y);
        return toggle.AsToggle(
            toggle.RoundFace("On", icon, Theme.Go, size: 90), toggle.RoundFace("Off", $"{icon}_off", Theme.Disabled, size: 90));
    }
}
