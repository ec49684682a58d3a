namespace Kavrin;

/// <summary>Opens a panel named as "Enumeration.FullName,Member", and finishes its step at once.</summary>
public sealed class OpenPanelCommand : AbstractGuideCommand
{
    private string m_TypeName = "";
    private string m_EnumName = "";
    private int m_UIID = -1;

    public override void SetParam(object?[]? pv)
    {
        try
        {
            m_TypeName = (string)pv![0]!;
            m_EnumName = (string)pv[1]!;
            m_UIID = GuideEnums.Resolve(m_TypeName, m_EnumName);
        }
        catch (Exception e)
        {
            Log.e("OpenPanelCommand Init Failed:" + e.Message);
            m_UIID = -1;
        }
    }

    protected override void OnStart()
    {
        if (m_UIID >= 0)
            UIMgr.S.OpenPanel(m_UIID);
        FinishStep();
    }
}
