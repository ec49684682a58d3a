namespace Kavrin;

/// <summary>How many invitations, and how many coins, an invitation reward needs.</summary>
public sealed class CreditRCInvitationHandler : CreditRCHandler
{
    private int m_InviteCoinNeed = 5000;

    public int inviteCountNeed { get; private set; } = 5;

    /// <summary>The coins needed, as cash at today's rate; 0 while there is no rate.</summary>
    public int inviteCoinNeed =>
        CreditLocalInfoMgr.data.withdrawData.todayRatio is not 0 and var ratio ? m_InviteCoinNeed / ratio : 0;

    public override void Init(string channelId) => FetchInviteNeeds(channelId);

    public void FetchInviteNeeds(string channelId) => Fetch("invite_need", channelId, value =>
    {
        if (Helper.String2IntArray(value, SEPARATOR) is not [var count, var coins, ..])
            return;

        (inviteCountNeed, m_InviteCoinNeed) = (count, coins);
        EventSystem.S.Send(CreditEventID.OnCreditRemoteConfFetched_InviteNeed);
    });
}
