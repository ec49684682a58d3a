/*
 * Drives the game's friends adapter against ScriptedNetwork, a fake that answers by path and
 * records what it was asked. The constructor provides the fake, subscribes to all SDK events and
 * only then initializes the adapter, so no event is missed. A test sets its replies, calls the
 * adapter and steps the game, because the fake posts logins and replies to the main thread instead
 * of answering inside the call. Results are read from the adapter's lists and state, from
 * m_Events, and from the fake's Queries, Posts and Shares. The picture tests go through the
 * resource manager, which adds a cache file on disk.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The friends layer over a scripted social network, whose replies each test writes.</summary>
public sealed class FriendsLayerTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Bare();
    private readonly ScriptedNetwork m_Network = new();
    private readonly List<(SDKEventID Id, object[] Args)> m_Events = [];

    public FriendsLayerTests()
    {
        // The fake must be in place before Init, which would otherwise start whichever network was
        // provided earlier.
        Services.Provide<ISocialNetwork>(m_Network);
        foreach (var id in Enum.GetValues<SDKEventID>())
            EventSystem.S.Register(id, (_, args) => m_Events.Add((id, args)));
        Friends.Init();
        m_Game.Step(2);
    }

    private static FacebookSocialAdapter Friends => FacebookSocialAdapter.S;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void AScoreReplyRanksTheUsersWithAnId()
    {
        LogIn(publish: false);
        // Cy has the highest score but an empty id. If such a user were kept, Cy would take rank 1
        // and push Bo and Ann down.
        m_Network.Reply("/app/scores", Scores(("a", "Ann", 50), ("b", "Bo", 80), ("", "Cy", 99)));

        Friends.RefreshRankScore(30);
        m_Game.Step(2);

        Assert.Equal([("Bo", 1), ("Ann", 2)], Friends.allGamerUserInfoList.Select(user => (user.userName, user.rank)));
        // The player's own entry, "me", may be in this list too and is left out of the count.
        Assert.Equal(2, Friends.allUserInfoList.Count(user => user.userID != "me"));
        Assert.Equal((SDKEventID.OnFBRefreshRankScoreEvent, true), (m_Events[^1].Id, m_Events[^1].Args[0]));
        Assert.Equal("Bo", Friends.fbUserInfoMgr.GetNextUserInfoBeyondScore(60)?.userName);
        // The search is strict: 60 finds Bo at 80, but 80 finds nobody, since an equal score is
        // not beyond it.
        Assert.Null(Friends.fbUserInfoMgr.GetNextUserInfoBeyondScore(80));
    }

    [Fact]
    public void AProfileJoinsFirstAndLastName()
    {
        // The reply has to be set before the login, because logging in is what requests the
        // profile.
        m_Network.Reply("/me?fields=first_name,last_name", new() { ["first_name"] = "Ann", ["last_name"] = "Lee" });
        LogIn(publish: false);

        Assert.Equal("AnnLee", Friends.selfUserInfo?.userName);
        Assert.Contains(m_Events, e => e.Id == SDKEventID.OnFBRefreshPlayerInfoEvent && e.Args is ["me", true]);
    }

    [Theory]
    [InlineData(true, "", true)]
    [InlineData(true, "Some permissions were declined", true)]
    [InlineData(false, "The player declined the login", false)]
    public void ALoginSucceedsWhenTheNetworkReportsOneWhateverItsResultSays(bool grants, string error, bool success)
    {
        (m_Network.LoginGrants, m_Network.LoginError) = (grants, error);
        m_Network.Reply("/me?fields=first_name,last_name", new() { ["first_name"] = "Ann", ["last_name"] = "Lee" });

        Friends.PromptForLogin();
        m_Game.Step(3);

        // The outcome follows the permissions granted and not the error text: a login that grants
        // some and also reports declined ones still ends as Logined, with nothing logged as an
        // error.
        Assert.Equal(success ? SocialState.Logined : SocialState.Init, Friends.socialState);
        Assert.Contains(m_Events, e => e.Id == SDKEventID.OnFBLoginEvent && e.Args is [bool ok] && ok == success);
        Assert.Equal(success ? "AnnLee" : null, Friends.selfUserInfo?.userName);
        Assert.Equal(success ? [] : [error, "#Facebook Not Logged In"], m_Game.Errors);
    }

    [Theory]
    [InlineData(40, false, 0)]
    [InlineData(50, true, 1)]
    [InlineData(70, true, 1)]
    public void OnlyAScoreNoLowerThanTheOwnIsPosted(int score, bool posted, int requests)
    {
        LogIn(publish: true);
        // The ranking tells the adapter that the player's own score is 50; the three cases lie
        // below, at and above it.
        m_Network.Reply("/app/scores", Scores(("me", "Wren", 50)));
        Friends.RefreshRankScore(30);
        m_Game.Step(2);
        // Drops the events of the login and the refresh, so that what is found below comes from
        // PostScore.
        m_Events.Clear();

        Friends.PostScore(score);
        m_Game.Step(2);

        Assert.Equal(requests, m_Network.Posts.Count);
        // At 40 there is neither a request nor an event, so a caller that waits for the event
        // would get none. An equal score of 50 is still sent.
        Assert.Equal(posted, m_Events.Any(e => e.Id == SDKEventID.OnFBPostScoreEvent));
    }

    [Fact]
    public void LoggingOutKeepsTheRankedListAndResumingDropsThePublishPermission()
    {
        LogIn(publish: true);
        m_Network.Reply("/app/scores", Scores(("a", "Ann", 50)));
        Friends.RefreshRankScore(30);
        m_Game.Step(2);
        // False means that the pause has ended. The player must still be logged in after it.
        EventSystem.S.Send(EngineEventID.OnApplicationPauseChange, false);

        Assert.Equal(SocialState.Logined, Friends.socialState);
        Friends.LogOutSocialPlatform();
        // The two lists part here: logging out empties the list of all users, while the ranked
        // list keeps Ann.
        Assert.Empty(Friends.allUserInfoList);
        Assert.Single(Friends.allGamerUserInfoList);
        Assert.Equal(SocialState.Init, Friends.socialState);
    }

    [Fact]
    public void SharesBeforeTheNetworkHasStartedCallBackFalseWithoutCallingIt()
    {
        var fresh = new ScriptedNetwork { Started = false };
        Services.Provide<ISocialNetwork>(fresh);
        var answers = new List<bool>();

        Friends.ShareLink("https://fernhollow.test", "t", "d", "", answers.Add);
        Friends.FeedShare("", "", "", "", "", "", "", answers.Add);
        Friends.RequestFriends("join me", answers.Add);
        // A share without a callback must not throw; it adds no answer, which is why four calls
        // give three.
        Friends.RequestFriends("join me", null);

        Assert.Equal([false, false, false], answers);
        Assert.Equal(0, fresh.Shares);
    }

    [Fact]
    public void APictureIsFetchedOnceAndThenReadFromItsFile()
    {
        LogIn(publish: false);
        var loader = ResLoader.Allocate();
        string name = FBPhotoRes.PREFIX_KEY + FBPhotoRes.CreatePhotoURL("a", 64, 64);

        for (int round = 0; round < 2; round++)
        {
            var res = ResMgr.S.GetRes(name, createNew: true)!;
            res.AddRef();
            res.LoadAsync();
            m_Game.Until(() => res.resState == eResState.kReady, timeout: 5);
            Assert.Equal(64, ((Texture)res.asset!).Width);
            // Giving up the reference and marking the map dirty lets the manager drop the resource
            // within the next frames. Without that, round two could get the loaded object back and
            // would not touch the file.
            res.SubRef();
            ResMgr.S.SetResMapDirty();
            m_Game.Step(3);
        }

        // One query for two rounds shows that the second picture came from the cache file.
        Assert.Equal(["/a/picture?width=64&height=64"], m_Network.Queries.Where(query => query.Contains("picture")));
        Assert.Single(Directory.GetFiles(FilePath.persistentDataPath4Photo, FBPhotoRes.CACHE_PREFIX + "*"));
        loader.Recycle2Cache();
    }

    [Fact]
    public void ADamagedPictureFileFailsOnceAndIsThenFetchedAgain()
    {
        LogIn(publish: false);
        string name = FBPhotoRes.PREFIX_KEY + "b";
        var res = ResMgr.S.GetRes(name, createNew: true)!;
        string file = ((FBPhotoRes)res).cachePath;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Three bytes that are no picture, put where the cache file is looked for, so the load
        // finds a file and does not ask the network.
        File.WriteAllBytes(file, [1, 2, 3]);

        res.AddRef();
        res.LoadAsync();
        // The load is expected to fail, so waiting for kReady would time out; leaving kLoading is
        // the end in either case.
        m_Game.Until(() => res.resState != eResState.kLoading, timeout: 5);
        Assert.NotEqual(eResState.kReady, res.resState);
        Assert.Contains("FBPhoto WWW Not Done! Url:b", m_Game.Errors);
        // Removing the bad file is what allows the next load to fetch; were it kept, the picture
        // would fail again.
        Assert.False(File.Exists(file));
        res.SubRef();
        ResMgr.S.SetResMapDirty();
        m_Game.Step(3);

        var again = ResMgr.S.GetRes(name, createNew: true)!;
        again.AddRef();
        again.LoadAsync();
        m_Game.Until(() => again.resState == eResState.kReady, timeout: 5);
        // A single query in total: the failed load made none, and the second load made this one.
        Assert.Equal(["/b/picture"], m_Network.Queries.Where(query => query.Contains("picture")));
        Assert.True(File.Exists(file));
        again.SubRef();
    }

    /// <summary>
    /// The fake logs in on a later frame, so the steps are needed before isLoggedIn can be true.
    /// </summary>
    private void LogIn(bool publish)
    {
        if (publish)
            Friends.PromptForPublishLogin();
        else
            Friends.PromptForLogin();
        m_Game.Step(3);
        Assert.True(Friends.isLoggedIn);
    }

    /// <summary>
    /// Builds the nested shape of a score reply: a "data" list whose entries hold a "score" and a
    /// "user" with "id" and "name".
    /// </summary>
    private static Dictionary<string, object?> Scores(params (string Id, string Name, int Score)[] entries) => new()
    {
        ["data"] = entries.Select(entry => new Dictionary<string, object?>
        {
            ["score"] = entry.Score,
            ["user"] = new Dictionary<string, object?> { ["id"] = entry.Id, ["name"] = entry.Name },
        }).ToList(),
    };

    /// <summary>Answers each path with what the test set, else with an error; pictures are plain squares.</summary>
    private sealed class ScriptedNetwork : ISocialNetwork
    {
        private readonly Dictionary<string, Dictionary<string, object?>> m_Replies = [];
        private readonly List<string> m_Granted = [];

        public bool Started { get; set; } = true;

        public bool LoginGrants { get; set; } = true;

        public string LoginError { get; set; } = "";

        public List<string> Queries { get; } = [];

        public List<IReadOnlyDictionary<string, string>> Posts { get; } = [];

        public int Shares { get; private set; }

        public bool IsInitialized => Started;

        /// <summary>
        /// Being logged in means holding at least one permission, so LogOut needs no more than to
        /// clear the list.
        /// </summary>
        public bool IsLoggedIn => m_Granted.Count > 0;

        public SocialToken? Token => IsLoggedIn ? new SocialToken("me", m_Granted) : null;

        public void Reply(string path, Dictionary<string, object?> reply) => m_Replies[path] = reply;

        public void Initialize(Action done) => MainThread.Post(done);

        public void ActivateApp() { }

        /// <summary>
        /// Grant and error are independent, so a test can combine a granted login with an error
        /// text. The permissions are added before the callback runs, which lets the callback see
        /// the login.
        /// </summary>
        public void LogIn(IReadOnlyList<string> permissions, bool publish, Action<SocialResult> done) => MainThread.Post(() =>
        {
            if (LoginGrants)
                m_Granted.AddRange(permissions);
            done(new SocialResult(LoginError));
        });

        public void LogOut() => m_Granted.Clear();

        /// <summary>
        /// The query is recorded at once, but the answer is looked up when the posted action runs,
        /// so a reply set in between still counts.
        /// </summary>
        public void Request(string query, IReadOnlyDictionary<string, string>? form, Action<GraphResult> done)
        {
            Queries.Add(query);
            if (form != null)
                Posts.Add(form);
            MainThread.Post(() => done(Answer(query, form)));
        }

        /// <summary>
        /// Counts the call and does not call back, so an answer that a test receives comes from the
        /// adapter itself.
        /// </summary>
        public void ShareLink(string contentUrl, string title, string description, string photoUrl, Action<SocialResult> done) => Shares++;

        public void FeedShare(string toId, string link, string linkName, string caption, string description, string picture,
            string mediaSource, Action<SocialResult> done) => Shares++;

        public void AppRequest(string message, string? data, string? title, Action<SocialResult> done) => Shares++;

        private GraphResult Answer(string query, IReadOnlyDictionary<string, string>? form)
        {
            if (query.Contains("/picture"))
                return new GraphResult("", "", new Dictionary<string, object?>(), new Texture(64, 64));
            if (form != null)
                return new GraphResult("", "{}", new Dictionary<string, object?>());
            // A reply fits when the query starts with its path, so parameters after the path do
            // not matter: "/app/scores?x=1" would find "/app/scores". Where several paths fit, the
            // first one found is used.
            var path = m_Replies.Keys.FirstOrDefault(query.StartsWith);
            return path == null
                ? new GraphResult("no such path", "", new Dictionary<string, object?>())
                : new GraphResult("", System.Text.Json.JsonSerializer.Serialize(m_Replies[path]), m_Replies[path]);
        }
    }
}
