namespace Kavrin;

/// <summary>Opens a panel named as "Enumeration.FullName,Member", and finishes its step at once.</summary>
public sealed class OpenPanelCommand : AbstractGuideCommand
{
    private string m_TypeName = "";
    private string m_EnumName = "";
    private int m_UIID = -1;

    public override void SetParam(object?[]? pv) =>
        (m_TypeName, m_EnumName, m_UIID) = GuideEnums.ResolveParam(pv, "OpenPanelCommand");

    protected override void OnStart()
    {
        if (m_UIID >= 0)
            UIMgr.S.OpenPanel(m_UIID);
        FinishStep();
    }
}
