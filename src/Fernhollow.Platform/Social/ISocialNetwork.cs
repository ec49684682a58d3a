namespace Fernhollow.Platform;

/// <summary>
/// A social network: login, a graph of users, friends and scores reached by request paths, and shares. Every callback
/// comes on the main thread, in a later frame.
/// </summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The logged-in player's token, or null.</summary>
    SocialToken? Token { get; }

    void Initialize(Action done);

    /// <summary>Reports the install and the launch.</summary>
    void ActivateApp();

    void LogIn(IReadOnlyList<string> permissions, bool publish, Action<SocialResult> done);

    void LogOut();

    /// <summary>A request such as "/me/friends?fields=first_name"; with a form, it posts.</summary>
    void Request(string query, IReadOnlyDictionary<string, string>? form, Action<GraphResult> done);

    void ShareLink(string contentUrl, string title, string description, string photoUrl, Action<SocialResult> done);

    void FeedShare(string toId, string link, string linkName, string caption, string description, string picture,
        string mediaSource, Action<SocialResult> done);

    void AppRequest(string message, string? data, string? title, Action<SocialResult> done);
}

public sealed record SocialToken(string UserId, IReadOnlyList<string> Permissions);

/// <summary>The end of a request; the error is empty on success.</summary>
public record SocialResult(string Error)
{
    public bool Failed => Error.Length > 0;
}

/// <summary>A graph reply: its raw text, the same read into dictionaries and lists, and a picture for picture requests.</summary>
public sealed record GraphResult(string Error, string RawResult, IReadOnlyDictionary<string, object?> Result, Texture? Texture = null)
    : SocialResult(Error);

public static partial class Services
{
    public static ISocialNetwork SocialNetwork => Resolve<ISocialNetwork>(static () => new LocalSocialNetwork());
}
