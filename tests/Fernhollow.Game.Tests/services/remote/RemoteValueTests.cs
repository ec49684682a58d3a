/*
 * Writes files into the data folder's "remote" folder and checks what the game makes of them:
 * typed values, ad units, and messages of the day's topic. A test writes its file first, then
 * calls Init on the manager concerned and steps the game until the result is in, because the fetch
 * ends in a later frame. Before a fetch, and after one that fails, the defaults held by
 * FirebaseDataWrap apply. The ad units go one stage further, as RemoteConfigMgr's checker takes
 * them from the fetched values. A last test compares version texts and needs no file.
 */
namespace Fernhollow.Game.Tests;

/// <summary>Remote values and messages of the cloud platform, whose desktop stand-in reads files of the data folder.</summary>
public sealed class RemoteValueTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Booted();

    public void Dispose() => m_Game.Dispose();

    private void WriteRemote(string file, string text)
    {
        Directory.CreateDirectory(Path.Combine(m_Game.DataFolder, "remote"));
        File.WriteAllText(Path.Combine(m_Game.DataFolder, "remote", file), text);
    }

    [Fact]
    public void DefaultsHoldUntilAFetchAndKeepHoldingForKeysTheServerLacks()
    {
        WriteRemote("values.json", """{ "known": 7, "flag": true }""");
        var known = new FirebaseDataWrap("known", 1L);
        var missing = new FirebaseDataWrap("missing", "fallback");
        int fetched = 0;
        EventSystem.S.Register(SDKEventID.OnSDKConfSuccFetched, (_, _) => fetched++);

        // Init has not run yet, so the 7 in the file is not seen and the wrap's own 1 is returned.
        Assert.Equal(1, FirebaseRemoteConfigMgr.S.GetValueLong(known));
        Assert.Equal(2, ConfigMgr.S.stateWarps.Length);
        FirebaseRemoteConfigMgr.S.Init();
        m_Game.Until(() => FirebaseRemoteConfigMgr.S.IsInit, timeout: 5);

        Assert.Equal(1, fetched);
        Assert.Equal(7, FirebaseRemoteConfigMgr.S.GetValueLong(known));
        Assert.Equal("fallback", FirebaseRemoteConfigMgr.S.GetValueString(missing));
        // The file lacks this key and the argument is false, so true can come from neither; it has
        // to be a default registered beforehand.
        Assert.True(FirebaseRemoteConfigMgr.S.GetValueBool("IOS_STATE_KEY", false));
        Assert.True(FirebaseRemoteConfigMgr.S.GetValueBool("flag", false));
    }

    [Fact]
    public void ADefaultReadsAsEachTypeAsFarAsItCan()
    {
        var number = new FirebaseDataWrap("number", 12L);
        var text = new FirebaseDataWrap("text", "2.5");
        var word = new FirebaseDataWrap("word", "yes");

        Assert.Equal((12L, 12.0, "12"), (number.defaultValueLong, number.defaultValueDouble, number.defaultValueString));
        // "2.5" reads as a double, but as a long it gives 0 and not 2: text that is no whole
        // number is not rounded.
        Assert.Equal((2.5, "2.5", 0L), (text.defaultValueDouble, text.defaultValueString, text.defaultValueLong));
        Assert.Equal((0L, false, 0.0), (word.defaultValueLong, word.defaultValueBool, word.defaultValueDouble));
        Assert.True(new FirebaseDataWrap("flag", "true").defaultValueBool);
    }

    [Fact]
    public void ANameGivenTwiceKeepsItsLastValue()
    {
        WriteRemote("values.json", """{ "known": 3, "other": "a", "known": 7 }""");
        FirebaseRemoteConfigMgr.S.Init();
        m_Game.Until(() => FirebaseRemoteConfigMgr.S.IsInit, timeout: 5);

        Assert.Equal(7, FirebaseRemoteConfigMgr.S.GetValueLong(new FirebaseDataWrap("known", 1L)));
        Assert.Equal("a", FirebaseRemoteConfigMgr.S.GetValueString(new FirebaseDataWrap("other", "")));
    }

    [Fact]
    public void AnUnreadableFileLeavesTheDefaults()
    {
        WriteRemote("values.json", "{ broken");
        FirebaseRemoteConfigMgr.S.Init();
        // IsInit stays false after a failure, so there is no state to poll for and the test waits
        // a fixed time.
        m_Game.Wait(2);

        Assert.False(FirebaseRemoteConfigMgr.S.IsInit);
        Assert.True(m_Game.HasLogged("remoteconfig Failure"));
    }

    [Theory]
    [InlineData("""{"pids":[]}""", 0, 4)]
    [InlineData("""{"pids":[{"Id":"r9","AdType":2,"AdInterface":"Reward0","AdPlatform":"wesdk","Ecpm":9}]}""", 1, 4)]
    [InlineData("""{"units":[]}""", -1, 10)]
    [InlineData("", -1, 10)]
    public void AdUnitsFromTheRemoteValuesReplaceTheTable(string config, int units, double seconds)
    {
        // The ad configuration is JSON held as a string inside the JSON of the values, hence the
        // serializer, which escapes its quotes.
        WriteRemote("values.json", System.Text.Json.JsonSerializer.Serialize(new { adconfig = config }));
        int before = TDAdConfigTable.count;
        FirebaseRemoteConfigMgr.S.Init();
        m_Game.Until(() => FirebaseRemoteConfigMgr.S.IsInit, timeout: 5);
        AppConfig.S!.m_IsResUpdateActive = true;
        bool finished = false;

        RemoteConfigMgr.S.StartChecker(() => finished = true);
        m_Game.Wait(seconds - 1);
        // The condition on seconds limits this check to the ten-second cases: there the checker
        // must still be running after 9 seconds and be done by 10.5. In the four-second cases it
        // may end at any time up to 4.5.
        Assert.False(finished && seconds > 5);
        m_Game.Wait(1.5);

        Assert.True(finished);
        // -1 stands for a config that is not applied and leaves the table's count as it was. An
        // empty "pids" list is applied and empties the table, so 0 and -1 are different outcomes.
        Assert.Equal(units < 0 ? before : units, TDAdConfigTable.count);
        Assert.Equal(units >= 0, RemoteConfigMgr.S.isRemoteAdConfigApplied);
    }

    [Theory]
    [InlineData("", new[] { "2026-5-4" })]
    [InlineData("2026-5-4", new[] { "2026-5-4" })]
    [InlineData("2026-4-4", new[] { "2026-5-4" })]
    [InlineData("4 May", new[] { "2026-5-4" })]
    public void TheDeviceFollowsTheTopicOfTheDay(string saved, string[] topics)
    {
        // A device that saved a topic is also subscribed to it, so the test can see whether Init
        // leaves the old one. "2026-4-4" has today's day number in another month, which must still
        // count as old.
        if (saved.Length > 0)
            Services.CloudMessaging.Subscribe(saved, null);
        Preferences.SetString(FirebaseMessageMgr.DAILY_TOPIC_KEY, saved);
        m_Game.Step(2);

        FirebaseMessageMgr.S.Init();
        m_Game.Wait(1);

        // A topic saved today stays; any other moves to today's, and one that is no date is left alone.
        var expected = saved == "4 May" ? [.. topics, saved] : topics;
        Assert.Equal(expected.Order(), Services.CloudMessaging.Topics.Order());
        Assert.Equal("2026-5-4", Preferences.GetString(FirebaseMessageMgr.DAILY_TOPIC_KEY));
    }

    [Fact]
    public void MessagesOfTheTopicAreLogged()
    {
        // The first line is logged, the second has the right topic but no notification and gives
        // the one expected error, and the third belongs to another day's topic and is passed over.
        WriteRemote("messages.jsonl", """
            {"topic":"2026-5-4","from":"glade","notification":{"title":"Hi","body":"Play"}}
            {"topic":"2026-5-4","data":{"a":"1"}}
            {"topic":"2026-5-3","from":"old"}
            """);

        FirebaseMessageMgr.S.Init();
        m_Game.Wait(1);

        Assert.True(m_Game.HasLogged("Notification from glade"));
        Assert.False(m_Game.HasLogged("Notification from old"));
        Assert.Equal(["Notification is null"], m_Game.Errors);
    }

    [Theory]
    [InlineData("5", true)]
    [InlineData("[1]", true)]
    [InlineData("\"x\"", true)]
    [InlineData("{ broken", true)]
    [InlineData("""{"topic":"2026-5-4","from":"twice","data":{"a":"1","a":"2"}}""", false)]
    public void ALineThatIsNoMessageIsSkippedWithAWarningAndTheRestAreRead(string line, bool skipped)
    {
        // The doubtful line comes first, so finding "glade" proves that reading went on after it.
        // "5", "[1]" and "\"x\"" are valid JSON but no objects; a key given twice inside "data"
        // does not spoil a message.
        WriteRemote("messages.jsonl", line + "\n" + """{"topic":"2026-5-4","from":"glade","notification":{}}""");

        FirebaseMessageMgr.S.Init();
        m_Game.Wait(1);

        Assert.True(m_Game.HasLogged("Notification from glade"));
        Assert.Equal(!skipped, m_Game.HasLogged("Notification from twice"));
        Assert.Equal(skipped, m_Game.Log.Any(entry =>
            entry.Severity == LogSeverity.Warning && entry.Message.StartsWith("Line 1 of the cloud messages is skipped")));
    }

    /// <summary>
    /// Parts compare as numbers: 1.2.3 is below 1.10.2 because 2 is less than 10, where a text
    /// comparison would say the opposite. A part that is absent counts as zero, so 1.0 is not above
    /// 1.0.0 but 1.0.1 is above 1.0. A text with a part that is no number, or an empty one, does
    /// not count as newer.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.10.2", false)]
    [InlineData("1.10.2", "1.2.3", true)]
    [InlineData("1.0.1", "1.0", true)]
    [InlineData("1.0", "1.0.0", false)]
    [InlineData("2", "1.9.9", true)]
    [InlineData("1.x", "1.0", false)]
    [InlineData("", "1.0", false)]
    public void VersionsCompareByWholeParts(string listed, string installed, bool newer) =>
        Assert.Equal(newer, RemoteConfigMgr.CompareVersions(listed, installed) > 0);
}
