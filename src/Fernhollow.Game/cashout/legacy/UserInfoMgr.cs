namespace Torvane.Game;

/// <summary>Marks the scene object that stands for the player in <see cref="UserInfoMgr"/>.</summary>
public sealed class UserInfo : Component;

/// <summary>The login state of the earlier client. It logs nobody in by itself: whoever does sets the properties.</summary>
public sealed class UserInfoMgr : TSingleton<UserInfoMgr>
{
    public bool IsLoginSuccess { get; set; }
    public UserInfo? CurUserInfo { get; set; }
    public User_GetUserInfo.DataReceive? CurLoginInfo { get; set; }

    public bool CheckLogin() => false;

    public void GameStartCheckLogin() { }

    public void UsrGusetRegister() { }

    public void UserLogin(UserInfo userInfo, Action<bool> callback) { }
}
