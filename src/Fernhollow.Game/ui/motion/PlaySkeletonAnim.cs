namespace Kavrin;

/// <summary>Plays and queues the animations of the object's rig, with a call for each one's end.</summary>
public class PlaySkeletonAnim : Behaviour
{
    private const int TRACK = 0;

    public string Animation1Name = "";
    public string Animation2Name = "";

    protected Rig skeletonGraphic = null!;

    /// <summary>Replaces what is playing. A looping animation calls <paramref name="onEnd"/> after every pass.</summary>
    public void PlayAnim(string anim, bool loop, Action? onEnd) => CallAtEnd(skeletonGraphic.Play(TRACK, anim, loop), onEnd);

    /// <summary>Queues an animation behind what is playing.</summary>
    public void AddAnim(string anim, bool loop, float delay, Action? onEnd) =>
        CallAtEnd(skeletonGraphic.Queue(TRACK, anim, loop, delay), onEnd);

    protected override void Awake()
    {
        skeletonGraphic = Owner.Require<Rig>();
        EngineLog.Error("Animation1Name  = " + Animation1Name);
    }

    private static void CallAtEnd(RigEntry? entry, Action? onEnd) => entry?.Completed += _ => onEnd?.Invoke();
}
