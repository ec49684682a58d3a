namespace Kavrin;

/// <summary>How far the social layer has come, as ordered levels: 16 and up is logged in.</summary>
public enum SocialState
{
    UnInit = 0,
    Error = 1,
    Init = 4,
    Logining = 8,
    Logined = 16,
    AskPublishPermissioning = 32,
    PublishPermission = 64,
}
