/*
 * Flies a packet over the screen on request: Build sets up the node, clip and component, Start
 * listens for ShowFlowRedpacket, and OnShow plays the clip, whose end sends OnCloseRedPacket.
 */
namespace Torvane.Game;

/// <summary>A red packet that flies across the screen when asked to, and starts the wait for the next one.</summary>
public sealed class GameFlowRedpacket : Behaviour
{
    public const string TEMPLATE = "Effect/GameFlowRedpacket";

    private const string SHOW_STATE = "Show";
    private const float OFF_SCREEN = 480;

    /// <summary>
    /// The keys are offsets from the packet's place at -480, so a move of 960 ends at +480, as far
    /// off on the other side.
    /// </summary>
    private static readonly AnimationClip s_Show = new AnimationClip(SHOW_STATE)
        .MoveX("Packet", (0, 0), (4, 2 * OFF_SCREEN, Ease.Linear))
        .MoveY("Packet", (0, 0), (1, 70, Ease.InOutSine), (2, -30, Ease.InOutSine),
            (3, 90, Ease.InOutSine), (4, 0, Ease.InOutSine))
        .OnEnd<GameFlowRedpacket>(_ => EventSystem.S.Send(EventID.OnCloseRedPacket));

    protected override void Start() => EventSystem.S.Register(EventID.ShowFlowRedpacket, OnShow);

    protected override void OnDestroy() => EventSystem.S.UnRegister(EventID.ShowFlowRedpacket, OnShow);

    private void OnShow(int key, params object[] args)
    {
        Owner.Require<Animator>().Play(SHOW_STATE);
        // BounsMgr stops its timer when a packet falls due; restarting it here, as the flight
        // begins, counts these four seconds towards the next wait.
        BounsMgr.S.TickRandomPacketTimer();
    }

    [Template(TEMPLATE)]
    private static void Build(SceneObject root)
    {
        var packet = root.Node("Packet", x: -OFF_SCREEN);
        packet.Halo(size: 200);
        packet.Picture("Icon", "red_packet", size: 130).Owner.Sway(12, 1);
        root.Add<Animator>().With(s_Show);
        root.Add<GameFlowRedpacket>();
    }
}
