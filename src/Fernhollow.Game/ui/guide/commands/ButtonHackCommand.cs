/*
 * Starting freezes the panels and hooks Tick into the update loop, which reads the pointer
 * straight from Input and hands the events to the target itself. A press inside the target arms
 * the command, and a release inside it finishes the step and sends the click. Release undoes the
 * freeze and the hook, whether the command finishes or the target dies.
 */
namespace Kavrin;

/// <summary>
/// Makes every panel ignore input, and passes a press and release that both land inside one node on to that node as a click.
/// </summary>
public sealed class ButtonHackCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private SceneObject? m_TargetButton;
    private bool m_HasDown;

    public override void SetParam(object?[]? pv) => m_Finder = Arg<IUINodeFinder>(pv, 0);

    protected override void OnStart()
    {
        if (m_Finder?.FindNode(false) is not { } target)
            return;

        m_TargetButton = target;
        m_HasDown = false;
        UIMgr.S.topPanelHideMask = PanelHideMask.UnInteractive;
        AppLoopMgr.S.onUpdate += Tick;
    }

    protected override void OnFinish(bool forceClean) => Release();

    private void Tick()
    {
        if (!m_TargetButton.IsAlive())
        {
            // Without its target nothing could lift the freeze again.
            Release();
            return;
        }

        if (Input.PointerPressed && IsPointerInside(m_TargetButton))
        {
            m_HasDown = true;
            Deliver<IPointerDownHandler>(m_TargetButton, static (handler, pointer) => handler.OnPointerDown(pointer));
        }

        if (m_HasDown && Input.PointerReleased)
        {
            m_HasDown = false;
            // A release outside drops the press but leaves the command running, so the player can
            // try again.
            if (!IsPointerInside(m_TargetButton))
                return;

            // Finishing the step can run Release, which clears the field, so the click needs this
            // copy. The click goes last so that its handler can meet panels already unfrozen.
            var target = m_TargetButton;
            FinishStep();
            Deliver<IPointerClickHandler>(target, static (handler, pointer) => handler.OnPointerClick(pointer));
        }
    }

    private void Release()
    {
        UIMgr.S.topPanelHideMask = PanelHideMask.None;
        AppLoopMgr.S.onUpdate -= Tick;
        m_TargetButton = null;
        m_HasDown = false;
    }

    private static bool IsPointerInside(SceneObject target) =>
        target.SelfAndDescendants().Any(part => part.IsActive && part.ContainsScreenPoint(Input.PointerPosition, ScreenSpace.CameraOf(part)));

    private static void Deliver<THandler>(SceneObject target, Action<THandler, PointerEvent> call)
    {
        var pointer = new PointerEvent { Position = Input.PointerPosition, PressPosition = Input.PointerPosition, Hit = target };
        PointerRouter.Send(PointerRouter.HandlerOf<THandler>(target), pointer, call);
    }
}
