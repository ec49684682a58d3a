namespace Torvane.Game;

/// <summary>Points the game's hand at a scene object. The hand's panel covers the board while it is open.</summary>
public sealed class CustomGuideHandCommand : AbstractGuideCommand
{
    private GameObjectFinder? m_Finder;

    public override void SetParam(object?[]? pv)
    {
        if (pv is not { Length: > 0 })
        {
            Log.w("GuideHandCommand Init With Invalid Param.");
            return;
        }

        m_Finder = pv[0] as GameObjectFinder;
    }

    protected override void OnStart()
    {
        if (m_Finder?.Find() is not { } target)
            return;
        UIMgr.S.OpenTopPanel(UIID.GuideHandPanel, null, GuideCanvas.FromScreen(GuideCanvas.ScreenPointOf(target)));
    }

    protected override void OnFinish(bool forceClean) => UIMgr.S.ClosePanelAsUIID(UIID.GuideHandPanel);
}
