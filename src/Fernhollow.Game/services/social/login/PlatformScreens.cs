/*
 * Builds the two screens of the platform login step, a splash and then a login card, for the
 * template paths that PlatformLoginMgr instantiates. Each static Build assembles the node tree and
 * fills the wired field, which the screen's Awake then uses. Once the card is up, its start button
 * ends the step by calling back into PlatformLoginMgr.
 */
namespace Kavrin;

/// <summary>The store edition's splash: its platform picture on a plain ground.</summary>
public sealed class PlatformSplash : Behaviour
{
    [Wired] private RawImage m_Logo = null!;

    protected override void Awake()
    {
        // A null read and a null decode both reach the else branch, which turns the image off so
        // that the cream ground shows without a logo.
        if (FileMgr.S.ReadSync(PlatformLoginMgr.SPLASH_PICTURE) is { } file && Texture.Decode(file) is { } picture)
            m_Logo.Texture = picture;
        else
            m_Logo.Enabled = false;
    }

    [Template(PlatformLoginMgr.SPLASH_TEMPLATE)]
    private static void Build(SceneObject root)
    {
        root.Stretch().Add<Canvas>();
        root.Add<Raycaster>();
        var splash = root.Add<PlatformSplash>();
        root.Blocker("Ground", Theme.Cream);
        splash.m_Logo = root.Node("Logo", 480, 480).Add(new RawImage { RaycastTarget = false });
    }
}

/// <summary>The store edition's welcome, which the player passes with one button to end the login step.</summary>
public sealed class PlatformLoginScreen : Behaviour
{
    [Wired] private Button m_StartButton = null!;

    protected override void Awake() => m_StartButton.Clicked.Add(OnStartClicked);

    private void OnStartClicked()
    {
        // Removes the screen before the manager's callback runs, so whatever that callback starts
        // does not begin ahead of the removal.
        Owner.Destroy();
        PlatformLoginMgr.S.OnLoginScreenDone();
    }

    [Template(PlatformLoginMgr.LOGIN_TEMPLATE)]
    private static void Build(SceneObject root)
    {
        root.Stretch().Add<Canvas>();
        root.Add<Raycaster>();
        var screen = root.Add<PlatformLoginScreen>();
        root.Glade("lobby");
        root.Dim();
        var card = root.Card("Background", width: 620, height: 640).Ribbon(Phrase("LoginTitle"), Theme.Go);
        card.Picture("Owl", "owl_wave", y: 130, size: 220);
        card.Paragraph("Message", Phrase("LoginMessage"), width: 520, height: 120, y: -70);
        screen.m_StartButton = card.PillButton("StartButton", Phrase("LoginStart"), Theme.Go, y: -200, width: 340, icon: "play");
    }
}
