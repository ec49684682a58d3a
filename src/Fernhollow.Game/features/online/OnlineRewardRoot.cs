/*
 * Listens only while enabled, to two sources: the RefreshShow event redraws the bar and all boxes,
 * and the countdown's callback updates one box's time each second.
 */
namespace Torvane.Game;

/// <summary>The row of gift boxes on their bar. It follows the countdown while it is shown.</summary>
public sealed class OnlineRewardRoot : Behaviour
{
    public Image m_ImgPro = null!;
    public OnlineBtnItem[] m_ArrOnlineBtnItem = [];

    protected override void Awake()
    {
        for (int position = 0; position < m_ArrOnlineBtnItem.Length; position++)
            m_ArrOnlineBtnItem[position].Init(position);
    }

    protected override void OnEnable()
    {
        OnlineEvent.S.Register(OnlineEventId.RefreshShow, RefreshShow);
        OnlineDataMgr.GetRewardData().AddOnlineCD(RefreshCD);
        RefreshShow();
    }

    protected override void OnDisable()
    {
        OnlineEvent.S.UnRegister(OnlineEventId.RefreshShow, RefreshShow);
        // The record may already be unloaded when the row is disabled. Otherwise the callback must
        // go, as AddOnlineCD does not filter out duplicates.
        if (OnlineDataMgr.isLoaded)
            OnlineDataMgr.GetRewardData().ReduceOnlineCD(RefreshCD);
    }

    private void RefreshShow(int key = 0, params object[] param)
    {
        int current = OnlineDataMgr.GetRewardData().GetCDIndex();
        var progress = DefineOnine.ONLINE_REWARD_PROGRESS;
        // No box left to count (-1) means a full bar.
        m_ImgPro.FillAmount = current == -1 ? 1 : progress[Math.Clamp(current, 0, progress.Length - 1)];
        foreach (var box in m_ArrOnlineBtnItem)
            box.RefreshShow(current);
    }

    private void RefreshCD(int id, int left)
    {
        // Shows the time passed in, because the stored seconds are updated only on every third
        // tick and at zero.
        if (id >= 0 && id < m_ArrOnlineBtnItem.Length)
            m_ArrOnlineBtnItem[id].ShowTime(left);
    }
}
