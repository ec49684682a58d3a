/*
 * Drives CoreDataMgr and CreditWechatInfo directly against a loopback CashoutServer, since a
 * running game never calls them. Each test scripts a reply, starts a request with callbacks that
 * write into local variables, then steps the bare game so that the reply can arrive, and only then
 * asserts. The server, the game and the CoreDataMgr.S singleton are shared by a test's steps, so
 * the server has to be connected before the first request.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The two clients that the game carries but doesn't start: the earlier cash-out client and WeChat's OAuth.</summary>
public sealed class LegacyClientTests : IDisposable
{
    private readonly CashoutServer m_Server = new();
    private readonly TestGame m_Game = TestGame.Bare();

    public LegacyClientTests() => m_Server.Connect();

    private static CoreDataMgr Client => CoreDataMgr.S;

    public void Dispose()
    {
        m_Server.Dispose();
        m_Game.Dispose();
    }

    [Fact]
    public void ASignedQueryIsAcceptedAndItsDataRead()
    {
        // The signature is worked out before "sign" joins the dictionary, so it covers user_id and
        // channel alone. The ampersand and the space in user_id reach the server whole only if
        // GetAttrInfo escapes them.
        m_Server.Succeed(User_GetUserInfo.Port_Name, CashoutServer.User);
        var query = new Dictionary<string, string?> { ["user_id"] = "a&b c", ["channel"] = "1" };
        query["sign"] = Client.GetSign(query);
        object? data = null;

        string url = m_Server.Http.Url + User_GetUserInfo.Port_Name + Client.GetAttrInfo(query);
        Client.Request(Client.GetRequest("GET", url, 0, 0), reply => data = reply, null);
        m_Game.Step(3);

        Assert.Equal(120, Client.ToObject<User_GetUserInfo.DataReceive>(data)!.coin);
    }

    /// <summary>
    /// The first row arrives with status 200 but a non-zero code, the second with a body that can't
    /// be parsed, and the others fail by HTTP status alone. Each has its own log text.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":3,"msg":"no"}""", "code=3  mgs=no  Timeout=5")]
    [InlineData(200, "{broken", "invalid")]
    [InlineData(405, "", "服务端异常")]
    [InlineData(603, "", "时间不对")]
    [InlineData(404, "", "default : 404 url= http")]
    public void AFailureIsLoggedAndOnlyTheEndActionRuns(int status, string body, string logged)
    {
        m_Server.Http.Reply("/x", body, status);
        var calls = new List<string>();

        Client.Request(Client.GetRequest("GET", m_Server.Http.Url + "/x", 0, 0), _ => calls.Add("data"), () => calls.Add("end"));
        m_Game.Step(3);

        Assert.Equal(["end"], calls);
        Assert.Contains(logged, Assert.Single(m_Game.Errors));
    }

    [Fact]
    public void TheTimeIsReportedOnceWithOrWithoutAServer()
    {
        var times = new List<string?>();
        Client.CommonTimeGet(times.Add);
        m_Game.Step(3);
        CashoutServer.Connect("");
        Client.CommonTimeGet(times.Add);
        m_Game.Step(3);

        // Both calls write into one list, so equality proves that each callback ran once, the
        // second with null.
        Assert.Equal([$"{CashoutServer.StartTime}", null], times);
    }

    [Fact]
    public void OutsideRecordsAreUnpacked()
    {
        // Both languages are present and the English text is picked. No image was set, so its
        // address is null. The numeric userToken 7 below is read as the string "7".
        var reward = new Amazon_Moment_Reward_Data { rewardNotificationText = """{"en":"Win 5","id":"Menang 5"}""" };
        var account = new Account_User_Query_Data_Receive("""{"userToken":7,"userData":[{"name":"a","value":"b"}]}""");

        Assert.Equal(("Win 5", null), (reward.GetNotificationText(), reward.GetImageUrl()));
        Assert.Equal(("7", "b"), (account.userToken, Assert.Single(account.infoList).value));
    }

    [Theory]
    [InlineData(200, """{"access_token":"t&1","openid":"o"}""", """{"nickname":"Wren","headimgurl":"h"}""", "Wren")]
    [InlineData(200, """{"access_token":"t&1","openid":"o"}""", """{"errcode":40003}""", "Old")]
    [InlineData(200, """{"errcode":40029}""", """{"nickname":"Wren"}""", "Old")]
    [InlineData(200, "<html>", """{"nickname":"Wren"}""", "Old")]
    [InlineData(500, "", """{"nickname":"Wren"}""", "Old")]
    public void ALoginCodeIsExchangedForAProfileThatIsSaved(int status, string token, string profile, string nickname)
    {
        CreditMgr.S.InitInfo();
        CreditLocalInfoMgr.data.wxnickname = "Old";
        // "Old" is forced to disk first, so the nickname read after the restart shows what was
        // saved, not what was left in memory.
        CreditLocalInfoMgr.Save(force: true);
        m_Server.Http.Reply("/sns/oauth2/access_token", token, status);
        // An unescaped token would arrive as "t" and get a 401, which would leave "Old" in the
        // first row too.
        m_Server.Http.Reply("/sns/userinfo", request => request.Query["access_token"] == "t&1" ? (200, profile) : (401, ""));

        CreditWechatInfo.RequestAccessToken("c&code=x", "app", "s3cret",
            t => CreditWechatInfo.GetUserInfo(t.access_token!, t.openid!));
        // The profile request starts only from the token's callback, so two round trips need more
        // steps than the three used above.
        m_Game.Step(6);
        m_Game.Restart();
        CreditMgr.S.InitInfo();

        Assert.Equal("c&code=x", m_Server.Http.Requests[0].Query["code"]);
        Assert.Equal(nickname, CreditLocalInfoMgr.data.wxnickname);
        Assert.DoesNotContain(m_Game.Log, entry => entry.Message.Contains("s3cret"));
    }
}
