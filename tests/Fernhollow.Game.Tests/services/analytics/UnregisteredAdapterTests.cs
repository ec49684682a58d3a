/*
 * Starts the adapters by hand, since the game does not register them, and checks their events,
 * their A/B values and how they take bad input. The first tests write remote/ab.json into the
 * game's data folder and then start a RangersAdapter, which makes the values readable through the
 * shared client. Others feed replies straight into TTEventSender or send the fetch event to
 * ABTestMgr. The last reads the journal of the attribution adapter.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The analytics adapters and A/B values that the game carries but never registers.</summary>
public sealed class UnregisteredAdapterTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Bare();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheAppLogAdapterSendsEventsAndReadsAbValuesOnceStarted()
    {
        Directory.CreateDirectory(Path.Combine(m_Game.DataFolder, "remote"));
        File.WriteAllText(Path.Combine(m_Game.DataFolder, "remote", "ab.json"), """{ "coins": 3, "theme": "autumn" }""");
        var adapter = new RangersAdapter();
        var client = RangersClientMgr.S.client;
        // The file already holds 3, but before the adapter has started the client still returns
        // the caller's default.
        Assert.Equal(9, client.GetABIntValue("coins", 9));

        // Without an app id the start is refused, and a later start with one still works.
        Assert.False(adapter.InitWithConfig(SDKConfig.S, new RangersConfig()));
        Assert.True(adapter.InitWithConfig(SDKConfig.S, new RangersConfig { appId = "app-1" }));
        adapter.CustomEvent("level_win", 12);
        adapter.CustomEvent("opened", null);
        adapter.CustomEventDic("spin", new Dictionary<string, string> { ["prize"] = "coin" });

        Assert.Equal((3, "autumn", true), (client.GetABIntValue("coins", 9), client.GetABStringValue("theme", ""), client.GetABBoolValue("none", true)));
        var events = m_Game.Journal("rangers").Where(entry => entry["event"] != null).ToList();
        Assert.Equal(["level_win", "opened", "spin"], events.Select(entry => (string)entry["event"]!));
        Assert.Equal("12", events[0]["parameters"]!["label"]!.ToString());
        // A null label is not dropped: it is sent as a parameter whose name and value are both the
        // text "null".
        Assert.Equal("null", (string)events[1]["parameters"]!["null"]!);
    }

    /// <summary>
    /// Valid JSON that is not an object is skipped as a whole, with a warning. In an object only
    /// the entries of the wrong type fall back to the default, so "theme" is still read in the last
    /// case.
    /// </summary>
    [Theory]
    [InlineData("5", true)]
    [InlineData("[1]", true)]
    [InlineData("\"x\"", true)]
    [InlineData("""{ "coins": "three", "on": 1, "theme": "autumn" }""", false)]
    public void AbValuesOfTheWrongShapeLeaveTheDefaults(string file, bool skipped)
    {
        Directory.CreateDirectory(Path.Combine(m_Game.DataFolder, "remote"));
        File.WriteAllText(Path.Combine(m_Game.DataFolder, "remote", "ab.json"), file);
        Assert.True(new RangersAdapter().InitWithConfig(SDKConfig.S, new RangersConfig { appId = "app-1" }));
        var client = RangersClientMgr.S.client;

        // The number 1 under "on" does not count as true, and the text "three" is not read as a
        // number.
        Assert.Equal((9, false), (client.GetABIntValue("coins", 9), client.GetABBoolValue("on", false)));
        Assert.Equal(skipped ? "plain" : "autumn", client.GetABStringValue("theme", "plain"));
        Assert.Equal(skipped, m_Game.Log.Any(entry =>
            entry.Severity == LogSeverity.Warning && entry.Message.StartsWith("The A/B values are skipped")));
    }

    /// <summary>
    /// The empty text is a value of its own and does not give way to the default; a number, null,
    /// true or a list does.
    /// </summary>
    [Theory]
    [InlineData("\"autumn\"", "autumn")]
    [InlineData("\"\"", "")]
    [InlineData("5", "plain")]
    [InlineData("null", "plain")]
    [InlineData("true", "plain")]
    [InlineData("[\"autumn\"]", "plain")]
    public void AnAbTextIsReadOnlyFromAText(string value, string read)
    {
        Directory.CreateDirectory(Path.Combine(m_Game.DataFolder, "remote"));
        File.WriteAllText(Path.Combine(m_Game.DataFolder, "remote", "ab.json"), $$"""{ "theme": {{value}} }""");
        Assert.True(new RangersAdapter().InitWithConfig(SDKConfig.S, new RangersConfig { appId = "app-1" }));

        Assert.Equal(read, RangersClientMgr.S.client.GetABStringValue("theme", "plain"));
    }

    /// <summary>
    /// Replies are a flat chain of keys and values joined by "=", with quotes and spaces stripped.
    /// In "a=1=b" the last key has no value and is dropped; "a" alone gives no pair, and so no
    /// event.
    /// </summary>
    [Theory]
    [InlineData("\"a\"=\"1\"=\"b\"=\"2\"", "a=1 b=2", 1)]
    [InlineData("a = 1", "a=1", 1)]
    [InlineData("a=1=b", "a=1", 1)]
    [InlineData("a", "", 0)]
    public void TheAbPlugInsValuesAreTakenOnceARun(string reply, string values, int events)
    {
        int sent = 0;
        EventSystem.S.Register(SDKEventID.OnLibraABAllFetch, (_, _) => sent++);

        TTEventSender.abConfsCallback(reply);
        // Ignored in each case, even after the reply "a" that gave no values, so it adds no event
        // either.
        TTEventSender.abConfsCallback("\"z\"=\"9\"");

        var read = values.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='));
        Assert.All(read, pair => Assert.Equal(pair[1], TTEventSender.GetABTestConf(pair[0], "-")));
        Assert.Equal("-", TTEventSender.GetABTestConf("z", "-"));
        Assert.Equal(events, sent);
    }

    /// <summary>
    /// The second "a" raises an error that is caught and logged once. Unlike a reply that was read
    /// to its end, a failed one does not use up the run's single turn, so "b=3" is still taken.
    /// </summary>
    [Fact]
    public void AKeyTwiceIsLoggedAndLeavesTheNextCallbackFree()
    {
        TTEventSender.abConfsCallback("a=1=a=2");
        TTEventSender.abConfsCallback("b=3");

        Assert.StartsWith("abconfs exception:", Assert.Single(m_Game.Errors));
        Assert.Equal("3", TTEventSender.GetABTestConf("b", "-"));
    }

    [Fact]
    public void AbValuesStartAtTheirDefaultsAndKeepThemOnEveryFetch()
    {
        Assert.Equal(("0", "0"), (ABTestMgr.S.NeedLogin, ABTestMgr.S.NeedLogin2));
        // The event marks the values as fetched, but with none delivered both stay at "0".
        EventSystem.S.Send(SDKEventID.OnLibraABAllFetch);

        Assert.True(ABTestMgr.S.isFetched);
        Assert.Equal(("0", "0"), (ABTestMgr.S.NeedLogin, ABTestMgr.S.NeedLogin2));
    }

    [Fact]
    public void TheAttributionAdapterConnectsWithItsKeyWithoutWritingIt()
    {
        var adapter = new TenjinDataAdapter();
        var settings = SDKConfig.S.dataAnalysisConfig.tenjinConfig;
        // The key is not set yet, so the start is refused; the same adapter starts once it is.
        Assert.False(adapter.InitWithConfig(SDKConfig.S, settings));

        settings.apiKey = "K3Y0123456789ABCDEFGHIJKLMNOPQRS";
        settings.isCustomEvent = true;
        Assert.True(adapter.InitWithConfig(SDKConfig.S, settings));
        adapter.CustomEvent("level_win", "7");
        adapter.OnApplicationFocus();

        // The journal holds one JSON object per line, so each line is parsed by itself.
        var journal = File.ReadLines(Journal.PathOf("tenjin")).Select(line => System.Text.Json.Nodes.JsonNode.Parse(line)!).ToList();
        // One connect comes from the successful start and one from the regained focus.
        Assert.Equal(["connect", "connect"], journal.Where(entry => entry["note"] != null).Select(entry => (string)entry["note"]!));
        Assert.Equal("7", (string)journal.Single(entry => entry["event"] != null)["label"]!);
        // The whole file is searched, so the key may not turn up in any field, the connect notes
        // included.
        Assert.DoesNotContain(settings.apiKey, File.ReadAllText(Journal.PathOf("tenjin")));
    }
}
