/*
 * Spaces toasts out in time and keeps the panel open while they play. A message is shown at once
 * if the last one started long enough ago, otherwise it is stacked and Update releases it later.
 * Show takes an item from the pool, dresses and places it and starts its rise; FadeOut then
 * returns it. The stack and the count of moving items together decide when Update closes the
 * panel.
 */
namespace Kavrin;

/// <summary>Plays toasts on pooled items, a burst newest first, and closes itself when none is waiting or moving.</summary>
public partial class FloatMessagePanel : AbstractPanel
{
    private const int PREMADE_ITEMS = 5;

    private static readonly Color s_BackingColor = new(0, 0, 0, 0.6f);

    [Wired] private SceneObject m_Prefab = null!;
    [Wired] private SceneObject m_Root = null!;
    [Wired] private Vector3 m_StartPos;
    [Wired] private Vector3 m_EndPos;
    [Wired] private float m_AnimTime = 1;
    [Wired] private float m_SendOffsetTime = 0.1f;

    /// <summary>
    /// Last in, first out: if A is playing while B and then C arrive, C plays before B.
    /// </summary>
    private readonly Stack<FloatMsg> m_MsgList = [];
    private GameObjectPool? m_GameObjectPool;
    private double m_LastSendTime;
    /// <summary>
    /// Raised in Show and lowered when the fade ends, so a toast counts for its rise and its fade,
    /// twice m_AnimTime in all.
    /// </summary>
    private int m_AnimItemCount;
    private Color m_InitColor;

    public override int sortIndex => UIRoot.FLOAT_PANEL_INDEX;

    public void ShowMsg(string? msg)
    {
        // A toast may carry a server's words, which are cut to what a toast can hold.
        if (msg != null)
        {
            PlayFloatMessage(ServerText.Shown(msg));
        }
    }

    public void PlayFloatMessage(string msg)
    {
        if (MonoSingleton.isApplicationQuit)
        {
            return;
        }

        if (CheckIsShowAble())
        {
            Show(new FloatMsg(msg));
        }
        else
        {
            m_MsgList.Push(new FloatMsg(msg));
        }
    }

    public bool CheckIsShowAble() => Time.Real - m_LastSendTime > m_SendOffsetTime;

    protected override void OnUIInit() => InitFloatMessage();

    protected override void OnPanelOpen(params object[] args) => ShowMsg(args is [string msg, ..] ? msg : null);

    protected override void Update()
    {
        if (!hasOpen)
        {
            return;
        }

        if (m_MsgList.Count > 0 && CheckIsShowAble())
        {
            Show(m_MsgList.Pop());
        }

        if (m_MsgList.Count == 0 && m_AnimItemCount == 0)
        {
            CloseSelfPanel();
        }
    }

    protected override void BeforDestroy()
    {
        base.BeforDestroy();
        // The prefab is spared because the panel holds it, not the pool. With the field cleared, a
        // fade that completes later skips Recycle.
        m_GameObjectPool?.RemoveAllObject(destroySelf: true, destroyPrefab: false);
        m_GameObjectPool = null;
    }

    /// <summary>Sets up once; a toast may arrive before the panel has initialised.</summary>
    private GameObjectPool InitFloatMessage()
    {
        if (m_GameObjectPool == null)
        {
            m_Prefab.SetActive(false);
            // Read from the untouched prefab, since a used item's text has been faded to alpha 0.
            m_InitColor = m_Prefab.Require<FloatMessageItem>().m_Text.Color;
            m_GameObjectPool = GameObjectPoolMgr.S.CreatePool("FloatMessagePool", m_Prefab, -1, PREMADE_ITEMS, UIPoolStrategy.S);
        }

        return m_GameObjectPool;
    }

    private void Show(FloatMsg msg)
    {
        if (InitFloatMessage().Allocate()?.Get<FloatMessageItem>() is not { } item)
        {
            // A message that gets no item is dropped before the count rises, so it cannot hold the
            // panel open.
            return;
        }

        m_AnimItemCount++;
        m_LastSendTime = Time.Real;
        item.Owner.SetParent(m_Root);
        item.Owner.SetActive(true);
        item.Owner.LocalScale = Vector3.One;
        // A reused item comes back with backing and text faded out, so both colours are set anew.
        item.Owner.Get<Image>()?.Color = s_BackingColor;
        item.m_Text.Color = m_InitColor;
        // Must come before the lane is chosen, which reads the size that this call fits to the
        // text.
        item.SetFloatMsg(msg);

        // The toast rises in the lane nearest its usual one where it hides nothing that the screen below it says.
        var (from, to) = ToastLane.Choose(m_Root, item.Owner.SizeDelta, m_StartPos, m_EndPos, Owner);
        item.Owner.LocalPosition = from;
        item.Owner.TweenLocalMove(to, m_AnimTime).WithEase(Ease.Linear).OnComplete(() => FadeOut(item));
    }

    private void FadeOut(FloatMessageItem item)
    {
        item.Owner.Get<Image>()?.TweenFade(0, m_AnimTime);
        // Only the text's fade ends the toast, as the backing image may be missing; the item is
        // thus recycled and counted down once.
        item.m_Text.TweenFade(0, m_AnimTime).OnComplete(() =>
        {
            m_GameObjectPool?.Recycle(item.Owner);
            m_AnimItemCount--;
        });
    }
}
