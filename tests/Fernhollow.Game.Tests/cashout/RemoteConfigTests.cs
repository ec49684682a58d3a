/*
 * Checks how remote configuration answers from a local server reach the game's handlers. The
 * constructor connects the server, initialises the credit state and sets the point count to 150,
 * and the tests rely on all three. Each test then publishes values or a failing reply, triggers
 * the fetch, lets frames pass so that the answer can arrive, and reads the handler's parsed value.
 * Disposal ends the server before the game.
 */
namespace Fernhollow.Game.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly CashoutServer m_Server = new();
    private readonly TestGame m_Game = TestGame.Bare();

    public RemoteConfigTests()
    {
        m_Server.Connect();
        CreditMgr.S.InitInfo();
        CreditLocalInfoMgr.data.SetPtCount(150);
    }

    private static CreditRemoteConfMgr Remote => CreditRemoteConfMgr.S;

    public void Dispose()
    {
        m_Server.Dispose();
        m_Game.Dispose();
    }

    /// <summary>
    /// Rows with unusable text expect the handler's default: "[1]" and "null" both leave
    /// globalState at "4 3", and "soon" leaves the cooldown at -1. A partial object changes only
    /// the fields it carries, so interStartLevel becomes 10 while interPopClose stays 3. The
    /// damping level depends on the 150 points set in the constructor: they lie between 100 and
    /// 200, which gives level 1.
    /// </summary>
    [Theory]
    [InlineData("coin_damp", "100|200", "1")]
    [InlineData("coin_damp", "200|100", "0")]
    [InlineData("coin_damp", "", "0")]
    [InlineData("globalState", """{"interStartLevel":10}""", "10 3")]
    [InlineData("globalState", "[1]", "4 3")]
    [InlineData("globalState", "null", "4 3")]
    [InlineData("notice", """{"content":"a|b"}""", "a,b")]
    [InlineData("notice", """{"content":""}""", "")]
    [InlineData("diamond", """{"lstBonus":[{"max":5,"rewardVideo":9}]}""", "9")]
    [InlineData("diamond", """{"lstBonus":null}""", "")]
    [InlineData("diamond", "null", "50,40,30,20,10,5,2,1,1,1")]
    [InlineData("invite_need", "3|900", "3 9")]
    [InlineData("invite_need", "3", "5 50")]
    [InlineData("ctrup_frequency", "8|2", "8 2")]
    [InlineData("common_params", """{"ratio_damp":"1|0.5","drop_limit":7}""", "1,0.5 7")]
    [InlineData("redpack_cd", "20", "20")]
    [InlineData("redpack_cd", "soon", "-1")]
    public void OnlyAValidAnswerChangesAValue(string key, string value, string expected)
    {
        // The notice is requested under "googleplay" and the other keys under "all", so a value
        // published under the wrong group would not be found.
        m_Server.Publish(key, value, key == "notice" ? "googleplay" : "all");
        Remote.Init();
        var invitation = Remote.RegisterHandler("all", new CreditRCInvitationHandler());
        var clicks = Remote.RegisterHandler("all", new CreditRCCtrUpHandler());
        var common = Remote.RegisterHandler("all", new CreditRCCommonParamHandler());
        var coolDown = Remote.RegisterHandler("all", new CreditRCGameRedpackCdHandler());
        m_Game.Step(3);

        Assert.Equal(expected, key switch
        {
            "coin_damp" => $"{Remote.coinDampingHandler.coinDampingLvl}",
            "globalState" => $"{Remote.globalRemoteHandler.Data.interStartLevel} {Remote.globalRemoteHandler.Data.interPopClose}",
            "notice" => string.Join(',', Remote.noticeHandler.noticeStrArr),
            "diamond" =>
                string.Join(',', Remote.diamondRCHandler.rewardConfigData.lstBonus.Select(bracket => bracket.rewardVideo)),
            "invite_need" => $"{invitation.inviteCountNeed} {invitation.inviteCoinNeed}",
            "ctrup_frequency" => $"{clicks.ctrUpDuration} {clicks.ctrUpStart}",
            "common_params" => $"{string.Join(',', common.ratioDampings)} {common.dropLimit}",
            _ => $"{coolDown.Cd}",
        });
    }

    /// <summary>
    /// With a 503 for every path, thirty seconds must cover the first attempt and three repeats of
    /// each key. Sorting the counts makes the order in which requests arrive irrelevant.
    /// </summary>
    [Fact]
    public void StartingAsksForFourKeysAndTriesEachFourTimes()
    {
        m_Server.Http.Reply(LoopbackServer.AnyPath, "", 503);
        Remote.Init();
        m_Game.Wait(30);

        Assert.Equal(
            [("all/coin_damp", 4), ("all/diamond", 4), ("all/globalState", 4), ("googleplay/notice", 4)],
            m_Server.Http.Requests.CountBy(request => request.Path["/v1/kv/fern/".Length..])
                .Select(c => (c.Key, c.Value)).Order());
        Assert.All(m_Server.Http.Requests, request => Assert.Equal("gzip", request.Headers["Content-Encoding"]));
    }

    [Fact]
    public void WinnerLinesComeFromTheLatestTexts()
    {
        var tips = Remote.winningTipsRCHandler;
        Assert.Matches(@"^\w+\*\*\*\w receive dividends : \$ [\d.]+$", tips.GetRandomTipsShow());

        // The content "2,Wren" selects the description whose m_Id is 2 and fills its {0}. With a
        // single entry the random choice has one possible outcome.
        m_Server.Publish("winningtips_remote", """{"m_Content":"2,Wren","lstRcTipsDesc":[{"m_Id":2,"m_Desc":"Hail {0}"}]}""");
        tips.FetchNotice("all");
        m_Game.Step(3);
        Assert.Equal("Hail Wren", tips.GetRandomTipsShow());
    }
}
