/*
 * Opens the advertising, friends, rating, cross-promotion and login panels and works them by
 * clicking parts named by their scene path. A test opens a panel through UIMgr or the manager that
 * owns it, and Click waits for the part, lets the screen settle and presses it. Tests that need
 * the friends service first call StartFriends, since prompts and panels rely on the adapter being
 * initialised. Links are caught by the recorder instead of being followed, and Services.Settings
 * decides whether a login is accepted.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The panels of the services that the game doesn't start, driven by clicks as a developer or player would.</summary>
public sealed class ServicePanelTests : IDisposable
{
    /// <summary>
    /// The store link of one package, expected both after rating and from the cross-promotion list.
    /// </summary>
    private const string Store = "market://details?id=com.torvane.fernhollow";

    private readonly TestGame m_Game = TestGame.WithPanels();
    private readonly LinkRecorder m_Links = LinkRecorder.Provide();

    /// <summary>
    /// Field initialisers run before this body, so the game and the link recorder exist when the
    /// panels are added.
    /// </summary>
    public ServicePanelTests() => ServicePanels.AddAll();

    private static FacebookSocialAdapter Friends => FacebookSocialAdapter.S;

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Each row pairs a panel's enum name with the button that closes it. The names come from two
    /// enums, SDKUI and EngineUI, so they travel as text and are parsed back in the test.
    /// </summary>
    public static TheoryData<string, string> Panels => new()
    {
        { nameof(SDKUI.AdTestPanel), "CloseButton" },
        { nameof(SDKUI.NativeBannerTestPanel), "CloseButton" },
        { nameof(SDKUI.VideoADPanel), "BackButton" },
        { nameof(SDKUI.NativeAdPanel), "CloseButton" },
        { nameof(SDKUI.CrossExtensionPanel), "CloseButton" },
        { nameof(SDKUI.FBTestPanel), "CloseButton" },
        { nameof(SDKUI.FBLoginPanel), "CloseButton" },
        { nameof(SDKUI.FBLogoutPanel), "CloseButton" },
        { nameof(SDKUI.FBPlayerInfoPanel), "CloseButton" },
        { nameof(SDKUI.FBRankPanel), "CloseButton" },
        { nameof(EngineUI.RatePanel), "LaterButton" },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void APanelOpensAndClosesTwiceByItsButton(string name, string button)
    {
        StartFriends();
        Services.Settings.SocialLogin = SocialLoginOutcome.Refuse;
        // SDKUI is tried first and EngineUI takes what it doesn't know, which is how RatePanel is
        // found. A name in neither enum throws here.
        IConvertible id = Enum.TryParse<SDKUI>(name, out var sdk) ? sdk : Enum.Parse<EngineUI>(name);
        // Errors logged while the friends service started are left out of the final check.
        int errorsBefore = m_Game.Errors.Count();

        // The second round shows that closing leaves the panel fit to open again. The panel
        // variable starts as null in each round, so an earlier callback can't satisfy the wait.
        for (int round = 0; round < 2; round++)
        {
            AbstractPanel? panel = null;
            // The name goes to every panel alike, but the native ad panel needs it: opened without
            // one, it doesn't stay.
            UIMgr.S.OpenTopPanel(id, opened => panel = opened, "LobbyNative");
            m_Game.Until(() => panel != null, timeout: 2);
            // The button may become active later than the panel opens, as on the login panel, so
            // it gets a wait of its own.
            m_Game.Until(() => panel!.Owner.SelfAndDescendants().Any(part => part.Name == button && part.IsActive), timeout: 5);
            m_Game.Settle();
            m_Game.Click(panel!.Owner.SelfAndDescendants().First(part => part.Name == button && part.IsActive));
            m_Game.Until(() => UIMgr.S.FindPanel(id) == null, timeout: 5);
        }

        // The login panel shows its way out after a refused login, which logs itself.
        Assert.DoesNotContain(m_Game.Errors.Skip(errorsBefore),
            error => error is not ("#Facebook Not Logged In" or "The player declined the login"));
    }

    [Fact]
    public void TheRatingPromptOpensTheStorePageOnceRated()
    {
        // A frequency of -1 asks on every call, so the prompt comes up both times without counting
        // moments.
        RateMgr.S.RequestReviewCount(-1);
        Click("RatePanel/Background/LaterButton");
        m_Game.UntilGone("RatePanel");
        // Choosing later must leave no rating record, or the prompt wouldn't be due again.
        Assert.False(Preferences.HasKey(SocialMgr.RATE_RECORD_KEY));
        RateMgr.S.RequestReviewCount(-1);
        Click("RatePanel/Background/RateButton");
        m_Game.UntilGone("RatePanel");

        Assert.Equal([Store], m_Links.Opened);
        Assert.False(SocialMgr.S.NeedShowRatePanel());
    }

    [Fact]
    public void ARefusedLoginOffersARetry()
    {
        StartFriends();
        Services.Settings.SocialLogin = SocialLoginOutcome.Refuse;
        FBHelper.S.Login();
        // The first login is refused and brings up the retry button. The setting changes only once
        // that button is showing, just before the click, so the retry is the login that succeeds.
        Click("FBLoginPanel/Background/RetryButton", then: () => Services.Settings.SocialLogin = SocialLoginOutcome.Accept);
        Click("FBLoginPanel/Background/OKButton");
        m_Game.UntilGone("FBLoginPanel");

        Assert.True(Friends.isLoggedIn);
        Assert.Contains("#Facebook Not Logged In", m_Game.Errors);
    }

    [Fact]
    public void TheLeaderboardRanksFriendsAndOffersTheLogin()
    {
        StartFriends();
        Friends.PromptForLogin();
        m_Game.Until(() => Friends.isLoggedIn);
        UIMgr.S.OpenTopPanel(SDKUI.FBRankPanel, null);
        // A friend's name on screen is the sign that the rows have been filled, so the places are
        // read only after it.
        m_Game.Until(() => m_Game.Shows("Moss Hollow"));

        // The first three wear a medal in place of their number, and keep their names.
        var places = m_Game.FindAll("Row/RankNum").Select(row => row.Require<Text>().Value).ToList();
        Assert.Contains("No.4", places);
        Assert.DoesNotContain("No.1", places);
        Assert.True(m_Game.Shows("Tansy Brook"));
        // The login panel is answered first, which leaves the leaderboard to be closed by its own
        // button.
        Click("FBRankPanel/Background/LoginButton");
        Click("FBLoginPanel/Background/OKButton");
        Click("FBRankPanel/Background/CloseButton");
        m_Game.UntilGone("FBRankPanel");
    }

    [Fact]
    public void TheLogoutPanelLogsOutAPlayerWithPublishPermission()
    {
        StartFriends();
        Friends.PromptForPublishLogin();
        // Publish permission has its own flag, so the wait is for that one, while the final check
        // is on the plain login.
        m_Game.Until(() => Friends.isPublishLoggedIn);
        FBHelper.S.Logout();
        Click("FBLogoutPanel/Background/OKButton");
        m_Game.UntilGone("FBLogoutPanel");

        Assert.False(Friends.isLoggedIn);
    }

    [Fact]
    public void TheProfileAsksForTheNameAndShowsIt()
    {
        StartFriends();
        Friends.PromptForLogin();
        m_Game.Until(() => Friends.isLoggedIn);
        // Logs out and in again without waiting for the second login. The wait for the name below
        // covers both that login and the loading of the profile.
        Friends.LogOutSocialPlatform();
        Friends.PromptForLogin();
        UIMgr.S.OpenTopPanel(SDKUI.FBPlayerInfoPanel, null, "self");
        m_Game.Until(() => m_Game.Shows("WrenFernley"));
        Click("FBPlayerInfoPanel/Background/CloseButton");
        m_Game.UntilGone("FBPlayerInfoPanel");
    }

    [Fact]
    public void TheFriendsTestPanelLogsItsShareButton()
    {
        // StartFriends isn't called: this panel has to work before the friends adapter is
        // initialised.
        UIMgr.S.OpenTopPanel(SDKUI.FBTestPanel, null);
        Click("FBTestPanel/Background/ShareButton");
        Click("FBTestPanel/Background/CloseButton");
        m_Game.UntilGone("FBTestPanel");

        Assert.True(m_Game.HasLogged("This is the share Button Click"));
    }

    [Fact]
    public void TheAdTestPanelOpensTheBannerTestWhoseSlidersMoveTheAnchor()
    {
        AdsMgr.S.ShowTestView();
        Click("AdTestPanel/Background/NativeBannerButton");
        // The click puts the focus in the field, so that the typed 100 lands there before the
        // slider is used.
        Click("NativeBannerTestPanel/Background/PositionX");
        m_Game.Type("100");
        m_Game.Click("NativeBannerTestPanel/Background/PositionXSlider");
        var anchor = m_Game.Find("NativeBannerTestPanel/BannerAnchor");

        // The typed 100 and the click on the slider must together bring X within 5 of 50. Y must
        // stay at 0, as its controls weren't touched.
        Assert.InRange(anchor.LocalPosition.X, 45, 55);
        Assert.Equal(0, anchor.LocalPosition.Y);
        Assert.False(m_Game.IsActive("AdTestPanel/Background/Adapters/Adapter0"));
        Assert.Equal("MainBanner", m_Game.Find("AdTestPanel/Background/AdTestBanner/Unit").Require<InputField>().Value);
        // The banner test was opened from the ad test panel and is closed before it.
        Click("NativeBannerTestPanel/Background/CloseButton");
        Click("AdTestPanel/Background/CloseButton");
        m_Game.UntilGone("AdTestPanel");
    }

    [Fact]
    public void TheVideoPanelTalliesNothingBeforeAnyAd()
    {
        // The panel's id is VideoADPanel, but its object in the scene is named ADVideoPanel, so
        // the paths differ from the id.
        UIMgr.S.OpenTopPanel(SDKUI.VideoADPanel, null);
        Click("ADVideoPanel/Background/ShowProcessButton");

        // The text says that the player hasn't watched any ads yet.
        Assert.Equal("您暂时还未观看过广告", m_Game.TextOf("ADVideoPanel/Background/Progress/Text"));
        Click("ADVideoPanel/Background/BackButton");
        m_Game.UntilGone("ADVideoPanel");
    }

    [Fact]
    public void TheNativeAdPanelClosesWithoutANameAndReportsAMissingHandler()
    {
        UIMgr.S.OpenTopPanel(SDKUI.NativeAdPanel, null);
        // Nothing signals the end of a panel opened without a name, so the test waits a second and
        // then looks. It can't tell a panel that closed itself from one that never showed.
        m_Game.Wait(1);
        Assert.False(m_Game.IsActive("NativeAdPanel"));

        UIMgr.S.OpenTopPanel(SDKUI.NativeAdPanel, null, "LobbyNative");
        Click("NativeAdPanel/Background/CloseButton");
        m_Game.UntilGone("NativeAdPanel");

        Assert.True(m_Game.HasLogged("Not Find AdHandler:LobbyNative"));
        Assert.False(m_Game.IsActive("NativeAdPanel/Background/ActionButton"));
    }

    [Fact]
    public void AnotherGameWithoutADownloadAddressOpensItsStorePage()
    {
        // The table of games is parsed straight from its shipped file, because this test doesn't
        // load the tables and the panel takes its rows from there.
        TDAppConfigTable.Parse(File.ReadAllBytes(Content.PathOf("config/app_config.txt")));
        UIMgr.S.OpenTopPanel(SDKUI.CrossExtensionPanel, null);
        Click("Row/DownloadButton");

        Assert.Equal([Store], m_Links.Opened);
        // The test never calls Init on SocialMgr, so this must have come about on the way to the
        // store page.
        Assert.True(SocialMgr.isInit);
    }

    [Fact]
    public void TheStoreLoginEndsWhenThePlayerPlays()
    {
        int ended = 0;
        PlatformLoginMgr.S.InitPlatformLogin(() => ended++);
        Click("LoginPanel/Background/StartButton");
        m_Game.UntilGone("LoginPanel");

        Assert.Equal(1, ended);
        // The key stays at 0 when the player goes through the login screen; a channel that skips
        // the screen sets it to 1.
        Assert.Equal(0, Preferences.GetInt(PlatformLoginMgr.CHANNEL_EXIT_KEY));
    }

    /// <summary>
    /// Starts the friends adapter and steps the game until it reports the Init state. Logging in or
    /// opening a friends panel that needs the adapter comes after this.
    /// </summary>
    private void StartFriends()
    {
        Friends.Init();
        m_Game.Until(() => Friends.socialState == SocialState.Init);
    }

    /// <summary>
    /// Waits up to 10 seconds for the part, then clicks it on a settled screen. The optional action
    /// runs after the part has shown and before the click, so it can change what the click leads to
    /// without affecting how the panel came up. The last Settle lets the click take effect before
    /// the caller goes on.
    /// </summary>
    private void Click(string path, Action? then = null)
    {
        m_Game.Until(path, timeout: 10);
        m_Game.Settle();
        then?.Invoke();
        m_Game.Click(path);
        m_Game.Settle();
    }
}
