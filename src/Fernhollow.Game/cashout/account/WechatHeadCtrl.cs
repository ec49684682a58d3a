/*
 * Copies the stored nickname into the label on Awake, then again whenever user info arrives while
 * the component is enabled. An account without a nickname shows empty text.
 */
namespace Kavrin;

/// <summary>Shows the account's nickname beside its portrait, and follows every login.</summary>
public sealed class WechatHeadCtrl : Component
{
    public Image? m_ImgHead;
    public Text? m_VxName;

    protected override void Awake()
    {
        // An image assigned beforehand is kept; otherwise the owner's own is used.
        m_ImgHead ??= Owner.Get<Image>();
        Refresh(0);
    }

    protected override void OnEnable() => EventSystem.S.Register(CreditEventID.OnCreditUserInfoFetched, Refresh);

    protected override void OnDisable() => EventSystem.S.UnRegister(CreditEventID.OnCreditUserInfoFetched, Refresh);

    private void Refresh(int key, params object[] args) => m_VxName?.Value = CreditLocalInfoMgr.data.nickname ?? "";
}
