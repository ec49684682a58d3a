/*
 * Exercises SocialMgr from the outside: sharing, store links, the rating prompt, play time, random
 * texts and the clipboard. Shares end up as files in the share-outbox folder, links in the
 * recorder, and the events for shares in m_Events, so each route can be read back. Time is driven
 * by the test, with AdvanceClock for play time and Wait for the end of a picture share.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The social facade over the phone adapter, whose Java helpers the desktop serves.</summary>
public sealed class SocialFacadeTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.WithPanels();
    private readonly LinkRecorder m_Links = LinkRecorder.Provide();
    /// <summary>
    /// Holds the ids of both share events in the order they were sent, so a test can check the
    /// kind, the number and the order at once.
    /// </summary>
    private readonly List<int> m_Events = [];

    public SocialFacadeTests()
    {
        EventSystem.S.Register(EngineEventID.OnShare2Social, (key, _) => m_Events.Add(key));
        EventSystem.S.Register(SDKEventID.OnShareImageFinish, (key, _) => m_Events.Add(key));
    }

    /// <summary>
    /// Worked out at each use, since the data folder is only meaningful once the game has been
    /// created.
    /// </summary>
    private static string Outbox => Path.Combine(Application.DataFolder, "share-outbox");

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TextSharesReachTheShareSheetAndAreCounted()
    {
        SocialMgr.S.ShareTextWithURL("T", "M", "https://fernhollow.test/invite");
        SocialMgr.S.ShareTextWithURLByPackage("T", "M", "L", SocialMgr.ANDROID_TWITTER_PACKAGE);

        // Relies on the file names sorting in the order of the shares, so that the first entry is
        // the first share.
        var shares = Directory.GetFiles(Outbox).Order().Select(File.ReadAllText).ToList();
        Assert.Equal(2, shares.Count);
        // Message and link are joined by a line break, which JSON writes as a backslash and an n.
        // Without a chosen app the package is null.
        Assert.Contains("\"title\":\"T\",\"text\":\"M\\nhttps://fernhollow.test/invite\",\"package\":null", shares[0]);
        Assert.Contains("\"package\":\"com.twitter.android\"", shares[1]);
        // Despite its name, GetShareTime gives the number of shares.
        Assert.Equal(2, SocialMgr.S.GetShareTime());
        Assert.Equal([(int)EngineEventID.OnShare2Social, (int)EngineEventID.OnShare2Social], m_Events);
        Assert.True(SocialMgr.isInit);
    }

    [Fact]
    public void APictureShareEndsFiveRealSecondsLaterEvenWithTimeStopped()
    {
        var picture = Path.Combine(Application.DataFolder, "shot.png");
        File.WriteAllBytes(picture, new Texture(4, 4).EncodePng());
        // Stops game time, so only a timer on real time can end the share. The waits of 4.8 and
        // 0.4 seconds enclose the five-second mark: nothing at 4.8, the event by 5.2.
        Time.Scale = 0;

        SocialMgr.S.ShareImage("T", picture);
        m_Game.Wait(4.8);
        Assert.Empty(m_Events);
        m_Game.Wait(0.4);

        Assert.Equal([(int)SDKEventID.OnShareImageFinish], m_Events);
        Assert.Single(Directory.GetFiles(Outbox, "*.png"));
    }

    /// <summary>The copy of a shared picture is a file of its own, whatever a person put at its name.</summary>
    [Theory]
    [InlineData("a link to their file")]
    [InlineData("a second name of their file")]
    public void ASharedPictureIsCopiedIntoNoFileButItsOwn(string what)
    {
        var (picture, theirs) = (Path.Combine(Application.DataFolder, "shot.png"), Path.Combine(Application.DataFolder, "diary.txt"));
        File.WriteAllBytes(picture, new Texture(4, 4).EncodePng());
        File.WriteAllText(theirs, "dear diary");
        Directory.CreateDirectory(Outbox);
        // Foretells the name that the first copy will get, from the time to the second and a
        // counter of 1, so that the name is already taken when the share begins. It holds only if
        // the share falls in the same second of Clock.
        var copy = Path.Combine(Outbox, $"{Clock.UtcNow:yyyyMMdd-HHmmss}-1.png");
        // Writing through either kind of link would overwrite the diary: one points to it, the
        // other is the same file under a second name.
        if (what == "a link to their file")
            File.CreateSymbolicLink(copy, theirs);
        else
            SpecialFiles.MakeHardLink(copy, theirs);

        SocialMgr.S.ShareImage("T", picture);

        Assert.Equal("dear diary", File.ReadAllText(theirs));
        // The name must now belong to a separate file holding the picture, so the link was
        // replaced and not written through.
        Assert.True(FileKinds.OfName(copy).IsSoleFile);
        Assert.Equal(File.ReadAllBytes(picture), File.ReadAllBytes(copy));
    }

    [Fact]
    public void StorePagesOpenOnlyAsStorePages()
    {
        SocialMgr.S.OpenMarketDownloadPage("com.other.game");
        // The separators in the id are escaped, & as %26 and = as %3D, so the whole text stays one
        // id and can't add a second parameter to the link.
        SocialMgr.S.OpenMarketDownloadPage("x&id=evil");
        SocialMgr.S.RecommandApp("com.third.game");

        Assert.Equal(
            ["market://details?id=com.other.game", "market://details?id=x%26id%3Devil", "market://details?id=com.third.game"],
            m_Links.Opened);
    }

    [Fact]
    public void TheRatingPromptWaitsForTwentyMinutesOfPlayAndStopsOnceRated()
    {
        SocialMgr.S.Init();
        m_Game.AdvanceClock(TimeSpan.FromSeconds(1200));
        // Exactly 1200 seconds isn't enough; the prompt falls due only beyond that, here at 1202.
        Assert.False(SocialMgr.S.NeedShowRatePanel());
        m_Game.AdvanceClock(TimeSpan.FromSeconds(2));
        Assert.True(SocialMgr.S.NeedShowRatePanel());

        SocialMgr.S.OpenMarketRatePage();
        m_Game.AdvanceClock(TimeSpan.FromHours(2));
        Assert.False(SocialMgr.S.NeedShowRatePanel());
        // This lifts the stop that rating set: after a further 1201 seconds the prompt is due
        // again.
        SocialMgr.S.RecordOpenRatePanel();
        m_Game.AdvanceClock(TimeSpan.FromSeconds(1201));
        Assert.True(SocialMgr.S.NeedShowRatePanel());
    }

    [Fact]
    public void PlayTimeIsKeptAtEachLossOfFocus()
    {
        SocialMgr.S.Init();
        m_Game.AdvanceClock(TimeSpan.FromSeconds(100));
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, false);
        m_Game.AdvanceClock(TimeSpan.FromSeconds(30));
        // A second loss without a return in between must add only the 30 seconds since the first.
        // Counting from the start again would give 230 instead of 130.
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, false);

        Assert.Equal(130, Preferences.GetFloat(SocialMgr.APP_RUNTIME_RECORD_KEY), 1);
    }

    /// <summary>
    /// The texts are found by prefix: share_Count says how many there are, and share_0 is the
    /// first. A count of 0 still gives share_0, while a missing count, or a count of 2 without any
    /// text rows, gives null and one error.
    /// </summary>
    [Theory]
    [InlineData("other\tx", null, "Not Find RandomLanguageConfig:share")]
    [InlineData("share_Count\t1\nshare_0\tCome and play", "Come and play", null)]
    [InlineData("share_Count\t0\nshare_0\tCome and play", "Come and play", null)]
    [InlineData("share_Count\t2", null, "Invalid Count Config For RandomLanguageConfig:share")]
    public void ARandomTextComesFromTheSocialTable(string rows, string? text, string? error)
    {
        TDSocialAdapterTable.Parse(System.Text.Encoding.UTF8.GetBytes($"social_adapter\t-\nstring\tstring\nId\tParam1\n{rows}\n"));

        Assert.Equal(text, SocialMgr.S.GetRandomLanguageConfig("share"));
        Assert.Equal(error == null ? [] : [error], m_Game.Errors);
    }

    [Fact]
    public void CopyingShowsItsToastAndReachesTheWindowsClipboard()
    {
        UniClipboard.SetText("FERN-42");
        // The steps give the toast, which says "copied", time to appear.
        m_Game.Step(3);

        Assert.Equal("FERN-42", UniClipboard.GetText());
        Assert.True(m_Game.Shows("已复制"));
    }
}
