/*
 * Opens the owl's words panel when the step starts and may close it when the step ends. The whole
 * parameter array goes to the panel, so its order matters to both.
 */
namespace Torvane.Game;

/// <summary>Lets the owl say the words of the step: "close flag,vertical position,language key".</summary>
public sealed class CharaWordsCommand : AbstractGuideCommand
{
    private bool m_NeedClose = true;
    private object?[] m_Params = [];

    public override void SetParam(object?[]? pv)
    {
        if (pv is not { Length: > 0 })
        {
            Log.w("GuideHandCommand Init With Invalid Param.");
            return;
        }

        try
        {
            // Parsed before the array is stored, so a parse that throws is logged and leaves both
            // fields as they were.
            m_NeedClose = Helper.String2Bool(pv[0] as string);
            m_Params = pv;
        }
        catch (Exception e)
        {
            Log.e(e);
        }
    }

    protected override void OnStart() => UIMgr.S.OpenTopPanel(UIID.GuideWordsPanel, null, m_Params);

    protected override void OnFinish(bool forceClean)
    {
        if ((m_NeedClose || forceClean) && UIMgr.S.FindPanel(UIID.GuideWordsPanel) is { } panel)
            panel.CloseSelfPanel();
    }
}
