/*
 * Builds the title scene and hands its widgets to HomeScene's private fields. HomeScene.Start uses
 * the login and switch buttons without null checks, so they must be assigned here first.
 */
namespace Marrowby.Game.Common;

public sealed partial class HomeScene
{
    [Scene("HomeScene")]
    static void Build(Scene scene)
    {
        scene.AddPuzzleServices();
        var camera = scene.MainCamera();
        scene.Backdrop(camera, "title").Butterflies();

        var home = scene.Add("HomeScene").Add<HomeScene>();
        home.Owner.Add<SetFps>();
        home.canvas = scene.SceneCanvas(camera);

        var screen = home.canvas.Owner;
        screen.Logo(y: 370, size: 700);
        screen.OwlOnStump(y: -20);
        // The guest and login buttons get no handler here, because HomeScene.Start adds theirs;
        // the round buttons below are given theirs at once.
        home.m_BtnGuest = screen.PillButton("BtnGuest", Phrase("PlayAsGuest"), Theme.Go, y: -345, width: 480, height: 116);
        home.m_BtnWechat = screen.PillButton("BtnWechat", Phrase("SignIn"), Theme.Neutral, y: -468, height: 92);

        var terms = screen.Plate("Terms", "ui/bar", width: 520, height: 68, y: -578).Owner;
        terms.Label("Text", Phrase("AgreeToTerms"), Theme.Light.Sized(28), x: 30, width: 410);
        home.m_ToggleAgree = terms.Checkbox("ToggleAgree", x: -216);
        // Both login handlers do nothing while this is off, so starting ticked lets the buttons
        // work straight away.
        home.m_ToggleAgree.IsOn = true;

        screen.RoundButton("BtnSettings", "gear", Theme.Neutral, x: -308, y: 600, home.OnSettingsButtonPressed, size: 88);
        home.soundButton = screen.SwapButton("BtnSound", "sound", x: 208, y: 600, home.OnSoundButtonPressed, size: 88);
        home.musicButton = screen.SwapButton("BtnMusic", "music", x: 308, y: 600, home.OnMusicButtonPressed, size: 88);
    }
}
