namespace Torvane.Game;

/// <summary>Lies in the first scene, brings the application object into being and goes.</summary>
public class AppLoader : Behaviour
{
    private const float BACKDROP_DEPTH = -10;

    protected override void Awake() => Log.i("Init[{0}]", ApplicationMgr.S.GetType().Name);

    protected override void Start() => Owner.Destroy();

    [Scene(FernhollowGame.FirstScene)]
    private static void Build(Scene scene)
    {
        scene.Add("AppLoader").Add<AppLoader>();

        // Behind the title scene, which is added to this one, and not the main camera, which is the title scene's.
        var camera =
            scene.Add("Backdrop Camera").Add(new Camera { Depth = BACKDROP_DEPTH, ClearColor = Theme.Sky, CullingMask = 0 });
        LogoPanel.AddTitlePicture(scene.SceneCanvas(camera, "Backdrop").Owner);
    }
}
