namespace Kavrin;

/// <summary>One user that the social layer knows of. A score of -1 means none.</summary>
public class UserInfoBase
{
    public int gameSocre = -1;

    /// <summary>The 1-based place in the ranked list; 0 until ranked.</summary>
    public int rank;

    public string userID = "";
    public string userName = "";
}

/// <summary>A user of the social network.</summary>
public sealed class FacebookUserInfo : UserInfoBase;
