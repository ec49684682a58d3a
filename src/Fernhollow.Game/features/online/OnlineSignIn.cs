/*
 * Redraws the days once at initialisation and then on each SignInStateChange while open.
 * SignSuccess sends that event after updating the data, so RefreshUI reads the new state.
 */
namespace Torvane.Game;

/// <summary>The section of the seven-day sign-in.</summary>
public sealed class OnlineSignIn : OnlineBase
{
    public OnlineSignInItem[] m_ArrSignInItem = [];

    public override void OnInit(OnlinePanel panel)
    {
        base.OnInit(panel);
        // Ids must be set before the first refresh, which compares them with the current slot.
        for (int i = 0; i < m_ArrSignInItem.Length; i++)
            m_ArrSignInItem[i].Init(i);
        RefreshUI();
    }

    public override void OnOpen() => OnlineEvent.S.Register(OnlineEventId.SignInStateChange, RefreshUI);

    public override void OnClose() => OnlineEvent.S.UnRegister(OnlineEventId.SignInStateChange, RefreshUI);

    private void RefreshUI(int key = 0, params object[] param)
    {
        var signIn = OnlineDataMgr.GetSignInData();
        foreach (var day in m_ArrSignInItem)
            day.Refresh(signIn.SignInTargetIndex(), signIn.m_IsSignInToday);
    }
}
