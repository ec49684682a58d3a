/*
 * Holds the game's view of the social network: a login state, the user records in m_Mgr and two
 * recorders that tell when ranks and friends are stale. Init comes first, since it starts the SDK
 * and registers the photo loader and the panels. After that, public methods check the state and
 * send a request or start a command; the reply updates the records, and then an SDK event tells
 * listeners to read them through the properties. Shares and friend requests answer through a
 * callback instead.
 */
using System.Text.Json;

namespace Kavrin;

/// <summary>
/// The social network's layer: login with read or publish permissions, the player's name, friends, the ranked scores,
/// posting the own score, and shares. Every request ends with an SDK event; nothing in the game starts the layer.
/// </summary>
public sealed partial class FacebookSocialAdapter : TSingleton<FacebookSocialAdapter>
{
    private const string PUBLISH_ACTIONS = "publish_actions";

    private static readonly List<string> readPermissions = ["public_profile"];
    private static readonly List<string> publishPermissions = [PUBLISH_ACTIONS];

    private readonly FBRefreshSelfScoreCommand m_RefreshSelfScoreCommand;
    private readonly FBRefreshRankScoreCommand m_RefreshRankScoreCommand;
    private readonly FBRefreshFriendsCommand m_RefreshFriendsCommand;
    private readonly FBLoginCommand m_LoginCommand;
    private readonly DataRefreshTimeRecorder m_RankDataTimeRecorder = new(300);
    private readonly DataRefreshTimeRecorder m_FriendsDataTimeRecorder = new(1200);
    private readonly FacebookUserInfoMgr m_Mgr = new();
    private SocialState m_SocialState = SocialState.UnInit;

    public FacebookSocialAdapter()
    {
        m_RefreshSelfScoreCommand = new(this);
        m_RefreshRankScoreCommand = new(this);
        m_RefreshFriendsCommand = new(this);
        m_LoginCommand = new(this);
    }

    public SocialState socialState => m_SocialState;

    /// <summary>
    /// Compares by the order of the enum: a state at or above Logined counts as logged in. The
    /// order of SocialState's members therefore matters here and in the two Prompt methods.
    /// </summary>
    public bool isLoggedIn => m_SocialState >= SocialState.Logined;

    public bool isPublishLoggedIn => m_SocialState == SocialState.PublishPermission;

    /// <summary>
    /// Asks the network's token, not m_SocialState, whether the permission was really granted.
    /// Without a token the comparison gives false.
    /// </summary>
    public bool havePublishActions => sdk.IsLoggedIn && sdk.Token?.Permissions.Contains(PUBLISH_ACTIONS) == true;

    public bool isRankDataNeedRefresh => isLoggedIn && m_RankDataTimeRecorder.needRefresh;

    public bool isFriendsDataNeedRefresh => isLoggedIn && m_FriendsDataTimeRecorder.needRefresh;

    /// <summary>
    /// Read from the token on each call, so it follows the login; empty when there is no token.
    /// </summary>
    public string selfUserID => sdk.Token?.UserId ?? "";

    public FacebookUserInfo? selfUserInfo => m_Mgr.GetUserBase(selfUserID);

    public FacebookUserInfoMgr fbUserInfoMgr => m_Mgr;

    public List<FacebookUserInfo> allUserInfoList => m_Mgr.allUserInfoList;

    /// <summary>
    /// Hands out the live list, which later replies clear, refill and sort in place.
    /// </summary>
    public List<FacebookUserInfo> allGamerUserInfoList => m_Mgr.gamerUserInfoList;

    private static ISocialNetwork sdk => Services.SocialNetwork;

    public void Init()
    {
        InitFBSDK();
        EventSystem.S.Register(EngineEventID.OnApplicationPauseChange, OnApplicationPauseChange);
        ResFactory.RegisterResCreate(FBPhotoRes.PREFIX_KEY, FBPhotoRes.Allocate);
        FBHelper.RegisterPanels();
    }

    public void PromptForLogin()
    {
        if (m_SocialState < SocialState.Logined)
            m_LoginCommand.Start(publish: false);
    }

    public void PromptForPublishLogin()
    {
        // A player logged in with read permission passes this test and logs in once more, now for
        // publishing.
        if (m_SocialState < SocialState.PublishPermission)
            m_LoginCommand.Start(publish: true);
    }

    public void LogOutSocialPlatform()
    {
        if (!sdk.IsInitialized || m_SocialState < SocialState.Logined)
            return;

        // State, users and recorders are reset before the event goes out, so its listeners find
        // isLoggedIn false and no record of the player.
        m_SocialState = SocialState.Init;
        sdk.LogOut();
        m_Mgr.ClearAllData();
        m_RankDataTimeRecorder.Reset();
        m_FriendsDataTimeRecorder.Reset();
        EventSystem.S.Send(SDKEventID.OnFBLogoutEvent);
    }

    public void RefreshSelfPlayerInfo() => RefreshPlayerInfo(selfUserID);

    /// <summary>Names the user after the profile's first and last name, run together.</summary>
    public void RefreshPlayerInfo(string userID)
    {
        if (!isLoggedIn)
            return;

        sdk.Request(string.Format("/{0}?fields=first_name,last_name", userID), null, result =>
        {
            // The true argument creates a missing record, so the result can't be null here. A
            // failed reply leaves the old name in place.
            if (!result.Failed)
                m_Mgr.GetUserBase(userID, true)!.userName =
                    GetStringSafety(result.Result, "first_name") + GetStringSafety(result.Result, "last_name");
            EventSystem.S.Send(SDKEventID.OnFBRefreshPlayerInfoEvent, userID, !result.Failed);
        });
    }

    public void RefreshFriends()
    {
        if (isLoggedIn)
            m_RefreshFriendsCommand.Start();
    }

    public void RefreshRankScore(int limit)
    {
        if (isLoggedIn)
            m_RefreshRankScoreCommand.Start(limit);
    }

    public void RefreshSelfScore()
    {
        if (isLoggedIn)
            m_RefreshSelfScoreCommand.Start();
    }

    public void RetrieveProfilePhoto()
    {
        if (!isLoggedIn)
            return;

        sdk.Request("/me/picture", null, result =>
        {
            if (result.Failed)
                Log.e("Retrieve Profile Photo Error" + result.Error);
            else if (result.Texture == null)
                Log.e("Retrieve Profile Photo Null");

            // A reply without a picture counts as a failure too. Only a success carries a second
            // argument, the texture, so listeners must check the first one before reading it.
            if (!result.Failed && result.Texture != null)
                EventSystem.S.Send(SDKEventID.OnFBRetrievePhoto, true, result.Texture);
            else
                EventSystem.S.Send(SDKEventID.OnFBRetrievePhoto, false);
        });
    }

    /// <summary>Posts a score that is no lower than the own known one; without publish permission it fails at once.</summary>
    public void PostScore(int score)
    {
        if (!isLoggedIn)
            return;

        // With a known score of 120, a post of 100 stops here without an event, while 120 and 150
        // go on. A player without a record has nothing to compare with, and the score is posted as
        // it is.
        if (m_Mgr.GetSelfUserBase() is { } self)
        {
            if (score < self.gameSocre)
                return;
            self.gameSocre = score;
            // Renumbers the places at once, before the network answers. Sorting adds nobody: a
            // player not yet in the ranked list joins at its next rebuild.
            m_Mgr.SortGamerUserInfo();
        }

        // This test comes after the local update, so the new score and place count in the game
        // even without publish permission.
        if (!havePublishActions)
        {
            EventSystem.S.Send(SDKEventID.OnFBPostScoreEvent, false);
            return;
        }

        sdk.Request("/me/scores", new Dictionary<string, string> { ["score"] = $"{score}" }, result =>
        {
            if (result.Failed)
                Log.e("The Post Score Error" + result.Error);
            EventSystem.S.Send(SDKEventID.OnFBPostScoreEvent, !result.Failed);
        });
    }

    public void ShareLink(string contentURL, string contentTitle, string contentDescription, string photoURL,
        Action<bool>? callback) => Call(callback, "Share Context 2 FB Error:",
        done => sdk.ShareLink(contentURL, contentTitle, contentDescription, photoURL, done));

    public void FeedShare(string toId, string link, string linkName, string linkCaption, string linkDescription,
        string picture, string mediaSource, Action<bool>? callback) => Call(callback, "FeedShare Context 2 FB Error:",
        done => sdk.FeedShare(toId, link, linkName, linkCaption, linkDescription, picture, mediaSource, done));

    /// <summary>
    /// The SDK call takes the data before the title, the reverse of this method's order.
    /// </summary>
    public void RequestFriends(string message, string? title, string? data, Action<bool>? callBack) =>
        Call(callBack, "RequestFriends2 FB Error:", done => sdk.AppRequest(message, data, title, done));

    public void RequestFriends(string message, Action<bool>? callBack) => RequestFriends(message, null, null, callBack);

    /// <summary>The value under the key as text, or the empty string when it is missing.</summary>
    public static string GetStringSafety(IReadOnlyDictionary<string, object?>? dictionary, string key) =>
        dictionary?.GetValueOrDefault(key) is { } value ? $"{value}" : "";

    /// <summary>
    /// The common path of shares and friend requests: it builds the reply handler and gives it to
    /// the request, which passes it on to the SDK. The callback may be null; otherwise it hears
    /// false at once when the SDK isn't ready, or the outcome when the reply comes.
    /// </summary>
    private static void Call(Action<bool>? callback, string errorPrefix, Action<Action<SocialResult>> request)
    {
        // An SDK that has not started is never called.
        if (!sdk.IsInitialized)
        {
            callback?.Invoke(false);
            return;
        }

        request(result =>
        {
            if (result.Failed)
                Log.e(errorPrefix + result.Error);
            callback?.Invoke(!result.Failed);
        });
    }

    private void InitFBSDK()
    {
        // An SDK that is already running isn't initialized again; the completion step is called
        // directly, to set the state and activate the app.
        if (sdk.IsInitialized)
        {
            OnInitComplateDelegate();
            return;
        }

        Log.i("Init[Facebook Socail adapter]");
        sdk.Initialize(OnInitComplateDelegate);
    }

    private void OnInitComplateDelegate()
    {
        if (sdk.IsInitialized)
        {
            m_SocialState = SocialState.Init;
            sdk.ActivateApp();
        }
        else
        {
            m_SocialState = SocialState.Error;
            Log.e("FaceBook SDK Init Failed");
        }

        // The SDK may already hold a login when it starts. It is taken over without a prompt, and
        // no login event is sent for it.
        if (sdk.IsLoggedIn)
            m_SocialState = SocialState.Logined;
    }

    private void OnApplicationPauseChange(int key, params object[] args)
    {
        // False means the pause has ended. InitFBSDK then runs again, which also gives an SDK that
        // failed to start another try.
        if (args is [false, ..])
            InitFBSDK();
    }

    private void OnRefreshScoreCallBack(GraphResult result)
    {
        // A reply without a list leaves the refresh time alone, so the ranks don't pass for fresh.
        if (result.Result.GetValueOrDefault("data") is not IEnumerable<object?> entries)
            return;

        m_RankDataTimeRecorder.RecordRefreshTime();
        // Walks from last to first because the rebuild walks the user list backwards. New users A,
        // B, C are stored as C, B, A and come out as A, B, C before the sort, which itself doesn't
        // promise to keep equal scores in order.
        foreach (var entry in entries.Reverse())
        {
            // Records are keyed by user id, so an entry without a user or an id can't be stored
            // and is skipped.
            if (entry is not IReadOnlyDictionary<string, object?> score
                || score.GetValueOrDefault("user") is not IReadOnlyDictionary<string, object?> user
                || GetStringSafety(user, "id") is not { Length: > 0 } id)
                continue;

            var record = m_Mgr.GetUserBase(id, true)!;
            // A missing score converts from null to 0, and the rebuild takes scores from 0 up, so
            // that user is still ranked.
            record.gameSocre = Convert.ToInt32(score.GetValueOrDefault("score"), System.Globalization.CultureInfo.InvariantCulture);
            record.userName = GetStringSafety(user, "name");
        }

        m_Mgr.RebuildGamerUserInfoList();
    }

    private void OnFriendsReply(GraphResult result)
    {
        m_FriendsDataTimeRecorder.RecordRefreshTime();
        // The reply is parsed from its raw text and must hold an array under "data". The document
        // is disposed when the method ends, so only strings are taken out of it.
        using var reply = JsonDocument.Parse(result.RawResult);
        var friends = reply.RootElement.GetProperty("data").EnumerateArray().ToList();
        // Backwards, as with the scores. The ranked list isn't rebuilt, since this reply brings
        // names and no scores.
        for (int i = friends.Count - 1; i >= 0; i--)
        {
            string id = Text(friends[i], "id");
            if (id.Length > 0)
                m_Mgr.GetUserBase(id, true)!.userName = Text(friends[i], "first_name") + Text(friends[i], "last_name");
        }

        // A missing field and a JSON null both give empty text, so a friend with only a first name
        // gets just that.
        static string Text(JsonElement entry, string name) =>
            entry.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString() : "";
    }
}
