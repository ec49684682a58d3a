namespace Torvane.Game;

/// <summary>Shows the lobby's cash, diamond, wheel and sign-in groups exactly while the control flag is set.</summary>
public sealed class LevelSceneShowControl : Behaviour
{
    public SceneObject m_ObjWheel = null!;
    public SceneObject m_ObjCash = null!;
    public SceneObject m_ObjDiamond = null!;
    public SceneObject m_ObjSign = null!;

    protected override void Start()
    {
        Refresh();
        Owner.Listen(EventID.OnIsControlChanged, (_, _) => Refresh());
    }

    void Refresh()
    {
        foreach (var group in new[] { m_ObjWheel, m_ObjCash, m_ObjDiamond, m_ObjSign })
            group.SetActive(GameplayMgr.S.IsControl());
    }
}
