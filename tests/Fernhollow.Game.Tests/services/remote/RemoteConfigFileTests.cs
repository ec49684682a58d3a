/*
 * Runs the download of the three configuration files against a loopback server and checks which
 * copy the tables are then read from. The constructor turns the update on, points the game at the
 * server and scripts a good reply for each file; a test may replace a reply before it calls
 * RunChecker. That helper starts the checker and steps the game until the finish callback has
 * raised m_Finished. ReadRemoteTable then reloads the remote table, so that a query shows whether
 * the downloaded or the packaged copy was used.
 */
using System.Globalization;

namespace Fernhollow.Game.Tests;

/// <summary>The configuration files, downloaded from a configuration server on loopback.</summary>
public sealed class RemoteConfigFileTests : IDisposable
{
    private const string Folder = "/game.fernhollow/config/";
    private static readonly string[] s_Files = ["app_config.txt", "remote_config.txt", "ad_config.txt"];

    private readonly LoopbackServer m_Server = new();
    private readonly TestGame m_Game = TestGame.Bare();
    private int m_Finished;

    public RemoteConfigFileTests()
    {
        AppConfig.S!.m_IsResUpdateActive = true;
        AppConfig.S.m_RemoteConfigUrl = m_Server.Url;
        Serve("app_config.txt", Table("com.other.game\tAndroid"));
        Serve("remote_config.txt", Table("secinter_time\t45"));
        // The packaged table's first cell is changed to "ID" because a download passes the check
        // by starting with those two bytes.
        Serve("ad_config.txt", File.ReadAllText(Content.PathOf("config/ad_config.txt")).Replace("ad_config\t", "ID\t"));
    }

    private static string Downloaded(string name) => FilePath.persistentDataPath4Res + "config/" + name;

    private static string Table(string rows) => $"ID\t-\nstring\tstring\nId\tValue\n{rows}\n";

    public void Dispose()
    {
        m_Game.Dispose();
        m_Server.Dispose();
    }

    [Fact]
    public void SoundFilesReplaceTheTablesAndTheTimeIsKept()
    {
        RunChecker();

        Assert.Equal(s_Files.Order(), m_Server.Requests.Select(request => request.Path[Folder.Length..]).Order());
        Assert.All(s_Files, name => Assert.True(File.Exists(Downloaded(name)), name));
        Assert.NotEqual("", Preferences.GetString(RemoteConfigMgr.KEY_LAST_UPDATE_TIME));
        // The value arrives some frames after the finish callback, so the test polls for 45, the
        // number in the served row.
        m_Game.Until(() => TDRemoteConfigTable.QueryInt("secinter_time", 0) == 45, timeout: 5);
    }

    /// <summary>A file that fails is read from the packaged tables next time, not from an earlier download.</summary>
    [Theory]
    [InlineData(200, "id\t-\nstring\tstring\nId\tValue\nsecinter_time\t99\n")]
    [InlineData(200, "")]
    [InlineData(500, "ID\t-\nstring\tstring\nId\tValue\nsecinter_time\t99\n")]
    [InlineData(404, "")]
    public void ABadDownloadDropsTheEarlierCopySoTheNextReadTakesThePackagedTable(int status, string body)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Downloaded("remote_config.txt"))!);
        File.WriteAllText(Downloaded("remote_config.txt"), Table("secinter_time\t30"));
        // Reading 30 first proves that the earlier download is in use; otherwise the -1 at the end
        // could not show that it was dropped.
        ReadRemoteTable();
        Assert.Equal(30, TDRemoteConfigTable.QueryInt("secinter_time", -1));
        Serve("remote_config.txt", body, status);

        RunChecker();

        Assert.False(File.Exists(Downloaded("remote_config.txt")));
        Assert.True(File.Exists(Downloaded("app_config.txt")));
        Assert.Equal("", Preferences.GetString(RemoteConfigMgr.KEY_LAST_UPDATE_TIME));
        Assert.Contains(m_Game.Log, entry => entry.Message == "Update Config Error:HotUpdateRes:remote_config.txt");
        ReadRemoteTable();
        // -1 is the fallback given to the query: neither the deleted copy's 30 nor the rejected
        // body's 99 may come through.
        Assert.Equal(-1, TDRemoteConfigTable.QueryInt("secinter_time", -1));
    }

    /// <summary>The check sees a file as it arrives, in chunks of any length, split here at "|".</summary>
    [Theory]
    [InlineData("ID\t-", true)]
    [InlineData("I|D\t-", true)]
    [InlineData("|I||D", true)]
    [InlineData("I", false)]
    [InlineData("", false)]
    [InlineData("I|d\t-", false)]
    [InlineData("\uFEFFID", false)] // a byte-order mark is no "I"
    [InlineData("XID", false)]
    public void ATableFileIsJudgedByItsFirstBytesWhereverTheyAreCut(string chunks, bool passes)
    {
        // The check keeps its state between chunks. "|I||D" arrives as an empty chunk, "I", an
        // empty chunk and "D", and passes, so empty chunks must neither fail it nor move it on.
        var check = RemoteConfigMgr.ConfigFileCheck();
        foreach (var chunk in chunks.Split('|'))
            check.Append(System.Text.Encoding.UTF8.GetBytes(chunk));
        Assert.Equal(passes, check.Passes());
    }

    [Theory]
    [InlineData(10799, 0)]
    [InlineData(10801, 3)]
    public void FilesAreFetchedAtMostEveryThreeHours(int secondsAgo, int requests)
    {
        // Three hours are 10800 seconds. At 10799 nothing is requested; at 10801 all three files
        // are, one request each.
        var saved = Clock.Now - TimeSpan.FromSeconds(secondsAgo);
        Preferences.SetString(RemoteConfigMgr.KEY_LAST_UPDATE_TIME, saved.Ticks.ToString(CultureInfo.InvariantCulture));

        RunChecker();

        Assert.Equal(requests, m_Server.Requests.Count);
    }

    [Fact]
    public void NothingIsFetchedWithoutAServerOrWithTheUpdateOff()
    {
        AppConfig.S!.m_RemoteConfigUrl = "";
        RunChecker();
        AppConfig.S.m_RemoteConfigUrl = m_Server.Url;
        AppConfig.S.m_IsResUpdateActive = false;
        // No frame is stepped after this call, so the callback has to run inside StartChecker for
        // the count to reach 2.
        RemoteConfigMgr.S.StartChecker(() => m_Finished++);

        Assert.Equal(2, m_Finished);
        Assert.Empty(m_Server.Requests);
    }

    private void Serve(string name, string body, int status = 200) => m_Server.Reply(Folder + name, body, status);

    private void ReadRemoteTable()
    {
        bool read = false;
        ResMgr.S.PostIEnumerator(TableMgr.S.ReadAll([TDRemoteConfigTable.metaData], () => read = true));
        m_Game.Until(() => read, timeout: 5);
    }

    private void RunChecker()
    {
        // Comparing with the count before the start lets a test run the checker more than once,
        // and the last assertion catches a callback that comes twice.
        int before = m_Finished;
        RemoteConfigMgr.S.StartChecker(() => m_Finished++);
        m_Game.Until(() => m_Finished > before, timeout: 20);
        Assert.Equal(before + 1, m_Finished);
    }
}
