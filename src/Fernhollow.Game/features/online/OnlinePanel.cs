/*
 * Passes the panel's lifecycle on to its sections: each gets OnInit with the panel, then OnOpen
 * and OnClose, which they use to start and stop listening.
 */
namespace Torvane.Game;

/// <summary>The gift boxes and the seven-day sign-in, side by side in one panel.</summary>
public sealed partial class OnlinePanel : AbstractAnimOnlinePanel
{
    public const string SHOW_STATE = "animonlineshow";
    public const string HIDE_STATE = "animonlinehide";

    [Wired] private Button m_BtnClose = null!;
    [Wired] private OnlineBase[] m_ArrOnlineBase = [];

    /// <summary>
    /// Called by the hide clip when it ends, as set up in Build.
    /// </summary>
    public override void OnCloseSelf() => CloseSelfPanel();

    public override BackKeyCodeResult OnBackKeyDown()
    {
        // Takes the same way out as the close button, so both leave the panel alike.
        OnClickClose();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnClose.Clicked.Add(OnClickClose);
        foreach (var section in m_ArrOnlineBase)
            section.OnInit(this);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        foreach (var section in m_ArrOnlineBase)
            section.OnOpen();
    }

    protected override void OnClose()
    {
        foreach (var section in m_ArrOnlineBase)
            section.OnClose();
    }
}
