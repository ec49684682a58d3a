namespace Marrowby.Game.Common;

/// <summary>The player's portrait, floating above a level of a level map.</summary>
public sealed class LevelAvatar : Behaviour
{
    /// <summary>World units per frame at the fastest point of the float.</summary>
    const float FloatStep = 0.002f;

    Image avatarImage = null!;
    bool floating;
    float runningTime;

    public void OnAvaterChange(int key, params object[] args) => avatarImage.Sprite = Portraits.Current;

    public void StartFloatingAnimation() => floating = true;

    protected override void Awake() => Owner.Listen(GameEventID.OnAvatarChage, OnAvaterChange);

    protected override void Start() => OnAvaterChange((int)GameEventID.OnAvatarChage);

    protected override void Update()
    {
        if (!floating)
            return;

        Owner.Position += Vector3.UnitY * (MathF.Sin(runningTime + Time.Delta) * FloatStep);
        runningTime += 2 * Time.Delta;
    }

    [Template("Lobby/LevelAvatar")]
    static void Build(SceneObject root) => root.Add<LevelAvatar>().avatarImage = root.Portrait("Frame", size: 100);
}
