/*
 * Opens the hand panel with the found node and an offset when the step starts, and closes it on
 * finish unless told to leave it open.
 */
namespace Kavrin;

/// <summary>Points the framework's hand at a node of the interface.</summary>
public sealed class GuideHandCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private bool m_NeedClose = true;
    private Vector3 m_Offset;

    public override void SetParam(object?[]? pv)
    {
        if (pv is not { Length: > 0 })
        {
            Log.w("GuideHandCommand Init With Invalid Param.");
            return;
        }

        // The pieces are read in order, so if one throws, those before it stay set and the rest
        // keep their defaults.
        try
        {
            m_Finder = Arg<IUINodeFinder>(pv, 0);
            if (pv.Length > 1)
                m_NeedClose = Helper.String2Bool(Arg<string>(pv, 1));
            if (pv.Length > 2)
                m_Offset = Helper.String2Vector3(Arg<string>(pv, 2), '|');
        }
        catch (Exception e)
        {
            Log.e(e);
        }
    }

    protected override void OnStart()
    {
        if (m_Finder?.FindNode(false) is { } node)
            UIMgr.S.OpenTopPanel(EngineUI.GuideHandPanel, null, node, m_Offset);
    }

    protected override void OnFinish(bool forceClean)
    {
        // With the flag off, the hand outlives a normal finish and only a forced clean closes it.
        if (m_NeedClose || forceClean)
            UIMgr.S.ClosePanelAsUIID(EngineUI.GuideHandPanel);
    }
}
