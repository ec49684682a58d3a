namespace Torvane.Game;

/// <summary>
/// Shows and removes the waiting spinner and the touch mask. A tip's arguments begin with its <see cref="TipsType"/>.
/// </summary>
public class TipsMgr : TSingleton<TipsMgr>
{
    private const int POOL_SIZE = 20;
    private const int PREMADE_TIPS = 5;

    // Requests that wait for the panel to open, and that a Recycle in the same frame must still be able to call off.
    private readonly List<object[]> m_PendingTips = [];

    private static TipsMsgPanel? openPanel => UIMgr.Existing?.FindPanel(TipsEventId.MsgPanel) as TipsMsgPanel;

    /// <summary>The name of a kind's template and of its pool.</summary>
    public static string GetNameByType(TipsType type)
    {
        if (Enum.IsDefined(type))
        {
            return "Tips" + type;
        }

        Log.e("Local need to add the name of the generated   type = " + type);
        return "";
    }

    public override void OnSingletonInit() => InitTipsPool();

    /// <summary>
    /// Shows the spinner over a dimmed screen. Any number of calls share one, until one <see cref="WaitingClose"/>.
    /// </summary>
    public void WaitingOpen() => ShowSingleTipsMsg(TipsType.Waitting);

    public void WaitingClose() => Recycle(TipsType.Waitting);

    /// <summary>Shows one more tip, even if one of its kind is showing.</summary>
    public void ShowTipsMsg(params object[] args) => WithPanel(args, panel => panel.PlayTipsMsg(args));

    /// <summary>Shows a tip or refreshes the one of its kind. False when the panel had to be opened first.</summary>
    public bool ShowSingleTipsMsg(params object[] args) => WithPanel(args, panel => panel.PlaySingleTipsMsg(args));

    /// <summary>Removes every tip of a kind.</summary>
    public void Recycle(TipsType type)
    {
        m_PendingTips.RemoveAll(args => args is [TipsType pending, ..] && pending == type);
        openPanel?.Recycle(type);
    }

    private static void InitTipsPool()
    {
        foreach (string name in Enum.GetValues<TipsType>().Select(GetNameByType))
        {
            if (ResourceFolder.Load<Template>("UI/Panels/TipsPanel/" + name) is { } template)
            {
                GameObjectPoolMgr.S?.AddPool(name, template, POOL_SIZE, PREMADE_TIPS);
            }
        }
    }

    private bool WithPanel(object[] args, Action<TipsMsgPanel> play)
    {
        if (openPanel is { } open)
        {
            play(open);
            return true;
        }

        m_PendingTips.Add(args);
        UIMgr.S?.OpenPanel(TipsEventId.MsgPanel, opened =>
        {
            if (m_PendingTips.Remove(args) && opened is TipsMsgPanel panel)
            {
                play(panel);
            }
        });
        return false;
    }
}
