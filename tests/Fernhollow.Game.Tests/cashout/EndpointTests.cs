/*
 * Checks the cash-out client against a loopback server: what each operation sends, how it signs
 * and encodes, and what it does with bad, missing or offline replies. The table of endpoints
 * drives one theory, which looks up an operation by name, lets the server answer with sample data
 * and compares the request and the value read. The remaining tests cover single cases. All of them
 * call Client and then advance the game, since replies arrive only as frames pass.
 */
using static Kavrin.CreditHttpPortData;

namespace Fernhollow.Game.Tests;

public sealed class EndpointTests : IDisposable
{
    /// <summary>
    /// The keys are written in the order in which they are sent. A star takes the place of a value
    /// that differs between runs.
    /// </summary>
    private const string NewAccount = "installed_ts=* initial_coin=0 is_risky=0";
    private const string Submit = "user_id=u mission_id=m multiple=1 cost=0 bonus=0 channel=googleplay";
    /// <summary>
    /// Shared by the operations that answer with a new balance; the 7 is the value that the tests
    /// look for.
    /// </summary>
    private const string Paid = """{"current_coin":7,"record":{"id":"r"}}""";

    /// <summary>
    /// Each operation: its path, the keys that it sends in order, a reply's data, and what is read from that reply.
    /// </summary>
    private static readonly Dictionary<string, Endpoint> s_Endpoints = new()
    {
        ["guest"] = new("app_login/register", NewAccount, """{"id":"7"}""", (h, read) => h.RegisterGuest(r => read(r.data!.id))),
        ["wechat"] = new("app_login/register_by_wechat", NewAccount + " channel=googleplay app_id=a bind_code=c",
            """{"coin":7}""",
            (h, read) => h.RegisterGuest("a", "c", r => read(r.data!.coin))),
        ["social"] = new("app_login/register_by_sns", NewAccount + " channel=googleplay app_id=a bind_type=s bind_code=c",
            """{"cash":7}""", (h, read) => h.RegisterGuest("a", "c", "s", r => read(r.data!.cash))),
        ["user"] = new("app_login/user_info", "user_id=u", """{"name":"7","Name":"8","more":1}""",
            (h, read) => h.GetUserInfo("u", r => read(r.data!.is_enabled ? r.data.name : null))),
        ["bind"] = new("app_login/bind", "app_id=a user_id=u bind_type=s bind_code=c", """{"wechat_openid":"7"}""",
            (h, read) => h.BindSocial("a", "u", "c", "s", r => read(r.data!.wechat_openid))),
        ["bind check"] = new("app_login/bind_check", "app_id=a user_id=u bind_type=s bind_code=c", """{"id":"7"}""",
            (h, read) => h.BindSocialCheck_Wechat("a", "u", "c", "s", r => read(r.data!.id))),
        ["ranking"] = new("app_login/user_ranking", "count=3 ensure_sns=0 condition=coin", """[{"coin":7}]""",
            (h, read) => h.RequstUserRanking(3, r => read(r.data![0].coin))),
        ["cancel"] = new("app_login/cancel", "user_id=u", "null", (h, read) => h.RequestUserCancel("u", r => read(r.msg))),
        ["store"] = new("app_login/store_data", "user_id=u key=k value=a&b=é+%", "null",
            (h, read) => h.StoreUserData("u", "k", "a&b=é+%", r => read(r.overwritten ? 7 : 0))),
        ["retrieve"] = new("app_login/retrieve_data", "user_id=u key=k", """{"value":"7"}""",
            (h, read) => h.RetrieveUserData("u", "k", r => read(r.data!.value))),
        ["invite"] = new("invitation/bind_invitation_code", "user_id=u code=c", """{"user":{"coin":7}}""",
            (h, read) => h.BindInviteCode("u", "c", r => read(r.data!.user!.coin))),
        ["invited"] = new("invitation/get_invitation_records", "user_id=u with_detail=0", """{"total":7}""",
            (h, read) => h.GetInviteRecord("u", false, r => read(r.data!.total))),
        ["invited page"] = new("invitation/get_invitation_records", "user_id=u with_detail=1 day=d activity_id=a page_size=5",
            """{"records":[{"id":7}]}""",
                (h, read) => h.GetInviteRecord("u", true, r => read(r.data!.records![0].id), "d", 5, "a")),
        ["missions"] = new("mission/get_info", "user_id=u", """[{"bonus":7,"daily_bonus_limit":null}]""",
            (h, read) => h.GetMissioninfo("u", r => read(r.data![0].daily_bonus_limit ?? r.data[0].bonus))),
        ["submit"] = new("mission/submit", Submit, Paid,
            (h, read) => h.MissionSubmit("u", "m", r => read(r!.data!.current_coin))),
        ["task submit"] = new("mission/submit", Submit, Paid,
            (h, read) => h.OnlineMissionSubmit("u", "m", r => read(r!.data!.current_coin))),
        ["multiply"] = new("mission/multiply", "user_id=u mission_id=m multiple=2 record_id=r", Paid,
            (h, read) => h.MissionSubmitMultiple("u", "m", "r", r => read(r.data!.current_coin))),
        ["query"] = new("mission/query", "user_id=u days=1 page_size=30 page_index=1", """{"records":[{"time":"7"}]}""",
            (h, read) => h.QueryMissionRecord("u", r => read(r.data!.records![0].time))),
        ["count"] = new("mission/count", "user_id=u mission_id=m days=2", """{"count":7}""",
            (h, read) => h.QueryMissionFinishCount("u", "m", 2, r => read(r.data!.count))),
        ["options"] = new("withdraw/get_info", "user_id=u", """{"cash_missions":[{"amount":7}]}""",
            (h, read) => h.GetWithdrawInfo("u", r => read(r.data!.cash_missions![0].amount))),
        ["withdraw"] = new("withdraw/request_withdraw",
            "user_id=u mission_id=m real_name=n id_card=i pay_remark= comment= channel=googleplay", Paid,
            (h, read) => h.WithdrawRequest("u", "m", "n", "i", r => read(r.data!.current_coin), null, null)),
        ["wxpay"] = new("withdraw/request_wxpay_withdraw", "user_id=u mission_id=m pay_remark=p comment=c", Paid,
            (h, read) => h.WithdrawRequest_WXPay("u", "m", r => read(r.data!.current_coin), "p", "c")),
        ["exchange"] = new("withdraw/request_exchange", "user_id=u gift_id=g email= comment=c", Paid,
            (h, read) => h.RequestExchange("u", "g", "", r => read(r.data!.current_coin), "", "c")),
        ["ad id"] = new("redpacket/report_info", "user_id=u uuid=i", "{}",
            (h, read) => h.UUIDReport("u", "i", r => read(r!.msg))),
    };

    private readonly CashoutServer m_Server = new();
    /// <summary>
    /// Bare and not booted, because the tests count requests and expect to find only their own.
    /// Field initialisers run before the constructor's body, so the game is there when its settings
    /// are changed.
    /// </summary>
    private readonly TestGame m_Game = TestGame.Bare();

    public EndpointTests()
    {
        // The address and key are set before the client is initialised, so that it starts out with
        // the loopback server.
        m_Server.Connect();
        CreditServerMgr.S.Init();
    }

    /// <summary>
    /// Only the names go into the theory, which gives each operation a readable case of its own; a
    /// new entry in the table is tested without further changes.
    /// </summary>
    public static TheoryData<string> Operations => [.. s_Endpoints.Keys];

    private static CreditHttpHandler Client => CreditServerMgr.S.HttpHandler;

    public void Dispose()
    {
        m_Server.Dispose();
        m_Game.Dispose();
    }

    [Theory]
    [MemberData(nameof(Operations))]
    public void AnOperationSendsItsKeysSignedAndReadsItsReply(string operation)
    {
        var (path, keys, data, call) = s_Endpoints[operation];
        // Turns a short path into the real one: mission/submit becomes /mission/api/v1/submit. The
        // outer msg and overwritten fields serve the operations whose reply has no data to read,
        // such as cancel and store.
        m_Server.Answer("/" + path.Replace("/", "/api/v1/"), $$"""{"code":0,"msg":"7","overwritten":true,"data":{{data}}}""");
        var read = new List<string>();

        // The value is turned into text, so that numbers and strings from different replies can
        // all be compared with "7".
        call(Client, value => read.Add($"{value}"));
        m_Game.Step(3);

        // Single also shows that the operation was sent once and not repeated.
        var request = Assert.Single(m_Server.Http.Requests);
        string sent = string.Join(' ', request.Query.Select(field => $"{field.Key}={(Varies(field.Key) ? "*" : field.Value)}"));
        // The common fields come first, then the operation's own, and the signature last.
        // Comparing the whole text catches a key that is missing, added or out of order.
        Assert.Equal(
            $"device_id=* platform=* package_name={Application.Identifier} version_code=* timestamp=* {keys} sign=*", sent);
        Assert.Equal(("GET", "application/json"), (request.Method, request.Headers["Content-Type"]));
        // Exactly one 7 means that the callback ran once and read the right field. For the user
        // operation the sample also holds a Name of 8 and an unknown field, so names are matched
        // by case and extra fields are ignored.
        Assert.Equal(["7"], read);

        static bool Varies(string key) =>
            key is "device_id" or "platform" or "version_code" or "timestamp" or "installed_ts" or "sign";
    }

    [Fact]
    public void AValueIsSignedAsItIsAndSentWithEveryReservedCharacterEncoded()
    {
        // Goes through Answer, so the reply comes only if the signature fits the decoded value. If
        // the client signed the encoded text, nothing would be stored below.
        m_Server.Answer(Store_Data.portPath, """{"code":0,"msg":"","overwritten":true}""");
        var stored = new List<bool>();

        Client.StoreUserData("u", "k", "(a!*b) c&d=é", r => stored.Add(r.overwritten));
        m_Game.Step(3);

        // A space becomes '+', the other reserved characters become percent codes, including the
        // '!', '*' and brackets that some encoders leave alone. The é is sent as its two UTF-8
        // bytes, C3 and A9.
        Assert.Contains("&value=%28a%21%2Ab%29+c%26d%3D%C3%A9&sign=", Assert.Single(m_Server.Http.Requests).RawQuery);
        Assert.Equal([true], stored);
    }

    /// <summary>
    /// Only the status 500 is worth a second attempt. An empty, null or malformed body, or one with
    /// values of the wrong type, is final after the first.
    /// </summary>
    [Theory]
    [InlineData(500, "", 2)]
    [InlineData(204, "", 1)]
    [InlineData(200, "", 1)]
    [InlineData(200, "null", 1)]
    [InlineData(200, "{broken", 1)]
    [InlineData(200, """{"code":"0"}""", 1)]
    [InlineData(200, """{"data":{"coin":10.5,"coin_delta":0.5}}""", 1)]
    public void ABadReplyReachesOnlyTheCallsThatAlwaysAnswer(int status, string body, int attempts)
    {
        m_Server.Http.Reply(LoopbackServer.AnyPath, body, status);
        // The server's constructor gave this path a reply of its own, which the fallback above
        // doesn't replace. The mission path has none and takes the fallback.
        m_Server.Http.Reply(Get_User_Info.portPath, body, status);
        var heard = new List<object?>();

        Client.GetUserInfo("u", heard.Add);
        Client.MissionSubmit("u", "m", heard.Add);
        // Long enough for the second attempt after a 500 to be made and answered as well.
        m_Game.Wait(10);

        // Two calls but one entry: MissionSubmit reports the failure as null, while GetUserInfo
        // leaves its callback uncalled.
        Assert.Equal([null], heard);
        // Both calls make the same number of attempts, so a 500 gives 4 requests and the other
        // replies give 2.
        Assert.Equal(2 * attempts, m_Server.Http.Requests.Count);
    }

    [Fact]
    public void SilenceEndsAfterTwoAttempts()
    {
        // The server takes the request but doesn't answer, so only the client's own time limit can
        // end the call.
        m_Server.Http.Hang(Mission_Submit.portPath);
        float start = Time.Real;
        bool settled = false;

        Client.MissionSubmit("u", "m", _ => settled = true);
        m_Game.Until(() => settled);

        // Measures both attempts together, with everything between them. The narrow range fails if
        // an attempt is added or dropped, or if the time limit changes.
        Assert.InRange(Time.Real - start, 12.9, 13.2);
    }

    /// <summary>
    /// Blanks around the number are accepted. An empty body counts as success but leaves the clock
    /// as it was, and a fraction is a failure.
    /// </summary>
    [Theory]
    [InlineData(" 1900000000\n", true, true)]
    [InlineData("", true, false)]
    [InlineData("19.5", false, false)]
    public void TheUnsignedHealthCheckSetsTheServerClock(string body, bool succeeds, bool setsClock)
    {
        m_Server.Http.Reply(Health_Check.portPath, body);
        var outcomes = new List<bool>();

        Client.HealthCheck(_ => outcomes.Add(true), () => outcomes.Add(false));
        m_Game.Step(3);

        Assert.Equal([succeeds], outcomes);
        // The first case sends the value of StartTime, so equality tells whether the clock was
        // taken from the reply.
        Assert.Equal(setsClock, HttpTime.S.SUtcTimeStamps == CashoutServer.StartTime);
        // With no query at all there is neither a signature nor any of the common fields.
        Assert.Empty(Assert.Single(m_Server.Http.Requests).RawQuery);
    }

    [Fact]
    public void OfflineACallFailsQuietlyInALaterFrame()
    {
        // Replaces the address that the constructor set; an empty one puts the client offline.
        CashoutServer.Connect("");
        var heard = new List<object?>();

        Client.MissionSubmit("u", "m", heard.Add);
        // The callback must not run inside the call itself, so callers can rely on their own code
        // finishing first even when the failure is certain.
        Assert.Empty(heard);
        m_Game.Step(2);

        Assert.Equal([null], heard);
        Assert.Empty(m_Game.Errors);
    }

    /// <summary>
    /// Call starts the operation on the given client and hands the field of interest to the second
    /// argument. That way replies of different types fit into one table.
    /// </summary>
    private sealed record Endpoint(string Path, string Keys, string Data, Action<CreditHttpHandler, Action<object?>> Call);
}
