using System.Globalization;

namespace Torvane.Game;

/// <summary>One day of the sign-in: a tick once signed, a turning glow while it is today's.</summary>
public sealed class OnlineSignInItem : Behaviour
{
    private const float GLOW_TURN_SECONDS = 5;
    private const float FULL_TURN = -360;

    public Text m_TxtDay = null!;
    public Text m_TxtReward = null!;
    public Button m_BtnSelf = null!;
    public SceneObject m_ObjRight = null!;
    public SceneObject m_ObjBg2 = null!;
    public SceneObject m_ObjPartical = null!;
    public Animator m_Anim = null!;
    public int m_ItemId;

    public void Init(int id)
    {
        m_ItemId = id;
        m_BtnSelf.Clicked.Clear();
        m_BtnSelf.Clicked.Add(SignIn);
        m_TxtReward.Value = DefineOnine.SIGN_IN_REWARD[id].ToString(CultureInfo.InvariantCulture);
    }

    /// <param name="slot">The slot that the next sign-in fills.</param>
    /// <param name="signed">Whether the player has signed in today.</param>
    public void Refresh(int slot, bool signed)
    {
        m_ObjBg2.KillTweens();
        bool isToday = !signed && m_ItemId == slot;
        m_ObjPartical.SetActive(isToday);
        m_Anim.Enabled = isToday;
        m_BtnSelf.Interactable = isToday;
        m_ObjBg2.Parent!.SetActive(isToday);
        if (isToday)
        {
            m_ObjBg2.Rotation = 0;
            m_ObjBg2.TweenSpin(FULL_TURN, GLOW_TURN_SECONDS);
        }
        else
        {
            m_Anim.Owner.LocalScale = Vector3.One;
        }

        // After the seventh day of a cycle the slot is 0 again, and every day shows its tick until tomorrow.
        m_ObjRight.SetActive(m_ItemId < slot || (signed && slot == 0));
        m_TxtDay.Value = isToday ? "Today" : $"Day {m_ItemId + 1}";
    }

    private void SignIn()
    {
        var signIn = OnlineDataMgr.GetSignInData();
        if (signIn.m_IsSignInToday || signIn.SignInTargetIndex() != m_ItemId)
            return;

        signIn.SignSuccess(true);
        UIMgr.S.OpenTopPanel(OnlineUIID.RewardCoinPanel, null, DefineOnine.SIGN_IN_REWARD[m_ItemId]);
    }
}
