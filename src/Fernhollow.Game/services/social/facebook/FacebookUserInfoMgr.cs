namespace Kavrin;

/// <summary>The users known to the social layer, and the ranked list of those with a score, best first.</summary>
public sealed class FacebookUserInfoMgr
{
    private readonly Dictionary<string, FacebookUserInfo> m_UserInfoDic = [];
    private readonly List<FacebookUserInfo> m_AllUserInfoList = [];
    private readonly List<FacebookUserInfo> m_GamerUserInfoList = [];

    public string userID => Services.SocialNetwork.Token?.UserId ?? "";

    /// <summary>Every known user, in the order first seen.</summary>
    public List<FacebookUserInfo> allUserInfoList => m_AllUserInfoList;

    public List<FacebookUserInfo> gamerUserInfoList => m_GamerUserInfoList;

    public FacebookUserInfo? GetSelfUserBase() => GetUserBase(userID);

    public FacebookUserInfo? GetUserBase(string userID) => m_UserInfoDic.GetValueOrDefault(userID);

    public FacebookUserInfo? GetUserBase(string userID, bool createForce)
    {
        if (m_UserInfoDic.TryGetValue(userID, out var user) || !createForce)
            return user;

        user = new FacebookUserInfo { userID = userID };
        m_UserInfoDic[userID] = user;
        m_AllUserInfoList.Add(user);
        return user;
    }

    /// <summary>Forgets every user; the ranked list keeps its records until it is rebuilt.</summary>
    public void ClearAllData()
    {
        m_UserInfoDic.Clear();
        m_AllUserInfoList.Clear();
    }

    public void RebuildGamerUserInfoList()
    {
        m_GamerUserInfoList.Clear();
        for (int i = m_AllUserInfoList.Count - 1; i >= 0; i--)
            if (m_AllUserInfoList[i].gameSocre >= 0)
                m_GamerUserInfoList.Add(m_AllUserInfoList[i]);
        SortGamerUserInfo();
    }

    public void SortGamerUserInfo()
    {
        m_GamerUserInfoList.Sort(SortComparor);
        for (int i = 0; i < m_GamerUserInfoList.Count; i++)
            m_GamerUserInfoList[i].rank = i + 1;
    }

    public static int SortComparor(UserInfoBase a, UserInfoBase b) => b.gameSocre - a.gameSocre;

    /// <summary>The ranked user with the lowest score above <paramref name="score"/>: the next one to beat.</summary>
    public FacebookUserInfo? GetNextUserInfoBeyondScore(int score)
    {
        for (int i = m_GamerUserInfoList.Count - 1; i >= 0; i--)
            if (m_GamerUserInfoList[i].gameSocre > score)
                return m_GamerUserInfoList[i];
        return null;
    }
}
