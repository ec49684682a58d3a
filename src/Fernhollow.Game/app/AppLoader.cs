namespace Torvane.Game;

/// <summary>Lies in the first scene, brings the application object into being and goes.</summary>
public class AppLoader : Behaviour
{
    protected override void Awake() => Log.i("Init[{0}]", ApplicationMgr.S.GetType().Name);

    protected override void Start() => Owner.Destroy();

    [Scene(FernhollowGame.FirstScene)]
    private static void Build(Scene scene)
    {
        scene.Add("AppLoader").Add<AppLoader>();
    }
}
