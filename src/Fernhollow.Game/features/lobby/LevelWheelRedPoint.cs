namespace Torvane.Game;

/// <summary>The dot on the lucky wheel's button, shown while turns are left.</summary>
public sealed class LevelWheelRedPoint : Behaviour
{
    protected override void Start()
    {
        Owner.Listen(EventID.OnWheel, (_, _) => Refresh());
        Refresh();
    }

    void Refresh() => Owner.SetActive(PlayerInfoMgr.data.CurWheelCount() != 0);
}
