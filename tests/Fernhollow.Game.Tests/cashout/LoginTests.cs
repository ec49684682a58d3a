/*
 * Checks how the cash-out client starts: registering or recognising a player, fetching balances
 * and withdrawal options, binding WeChat and keeping the minute clock. A test scripts the server's
 * replies, calls LogIn or restarts the game to the lobby, and reads the result from Account, the
 * request list, the log and the toasts. Replies have to be scripted before the call that fetches
 * them. The server keeps its request list over a restart, which lets a test compare two starts.
 */
using static Kavrin.CreditHttpApiPath;

namespace Fernhollow.Game.Tests;

public sealed class LoginTests : CashoutTest
{
    private const string NetworkToast = "Network connection failed, please check the network";

    [Fact]
    public void ANewPlayerRegistersAndIsKnownAfterARestart()
    {
        // Before login the account holds three built-in options; the single one asserted below has
        // replaced them from the server's reply.
        Assert.Equal([100, 200, 500], Account.withdrawData.lstItems.Select(option => option.cash));
        Server.Publish("coin_damp", "100|200");
        LogIn();

        Assert.Equal(["/app_login/register", "/mission/get_info", "/withdraw/get_info"], Server.Calls);
        Assert.Equal((CashoutServer.UserId, "Wren", 120, 1.5), (Account.userId, Account.nickname, Account.coin, Account.cash));
        Assert.Equal(29, Assert.Single(Account.withdrawData.lstItems).needPt);
        Assert.Equal(50, CreditTaskMgr.S.GetSignServerValue("sign_1"));
        Assert.Contains("FERN", CreditMgr.S.shareSlogan.Desc);

        // The request list covers both runs, so a single registration below proves that the second
        // run used the stored id.
        Game.Restart();
        Server.Connect();
        Game.UntilLobby();

        // A returning player's client starts twice: with gameplay, and again from the title scene.
        Assert.Single(Server.Http.RequestsTo(REGISTER_GUEST));
        Assert.Equal([CashoutServer.UserId, CashoutServer.UserId],
            Server.Http.RequestsTo(GET_USER_INFO).Select(r => r.Query["user_id"]));
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData("30000000")] // 3,000,000,000 coins
    [InlineData("-30000000")]
    [InlineData("1e300")]    // past what a price can be worked out in
    public void AWithdrawalOptionPricedPastAnIntIsSkippedAndTheRestKept(string amount)
    {
        // At a rate of 100, option b comes to plus or minus 3,000,000,000, outside an int, or to
        // far more. Option a guards the rounding: 0.29 * 100 is 28.999999999999996 as a double,
        // which truncation would turn into 28, not 29.
        Server.Succeed(GET_WITHDRAW_INFO, $$"""
            {"today_exchange_rate":100,"missions":[{"id":"a","amount":0.29},{"id":"b","amount":{{amount}}},{"id":"c","amount":5}]}
            """);
        var fetched = Record(CreditEventID.OnCreditWithdrawInfoFetched);
        LogIn();

        Assert.Equal([("a", 29), ("c", 500)], Account.withdrawData.lstItems.Select(option => (option.missionId, option.needPt)));
        // A skipped option mustn't hold back the event that announces the list.
        Assert.Single(fetched);
        Assert.Contains(Game.Log, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("option b"));
    }

    /// <summary>
    /// For "refused" and "silent" the status and body go unused. The other rows range from an HTTP
    /// error to well-formed JSON whose data is missing, empty or of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("refused", 0, "")]
    [InlineData("silent", 0, "")]
    [InlineData("reply", 500, "")]
    [InlineData("reply", 200, """{"code":-5,"msg":"no"}""")]
    [InlineData("reply", 200, "<html>")]
    [InlineData("reply", 200, "{}")]
    [InlineData("reply", 200, """{"data":{},"success":true}""")]
    [InlineData("reply", 200, """{"data":[null,{}]}""")]
    public void AFailingServerKeepsNobodyFromTheLobbyOrTheirAccount(string fault, int status, string body)
    {
        // The account is first stored by a login that works; the failing server comes in only
        // after that.
        LogIn();
        using var failing = new LoopbackServer();
        string url = fault == "refused" ? "http://127.0.0.1:1" : failing.Url;
        _ = fault == "silent" ? failing.Hang(LoopbackServer.AnyPath) : failing.Reply(LoopbackServer.AnyPath, body, status);

        Game.Restart();
        CashoutServer.Connect(url);
        Game.UntilLobby();
        // The lobby must come up before the faults have played out. The extra wait gives late
        // failures time to do damage, and the second restart then reads the id back from what was
        // saved.
        Game.Wait(15);
        Game.Restart();

        Assert.Equal(CashoutServer.UserId, Account.userId);
    }

    [Fact]
    public void OfflineTheClientStartsWithoutAWord()
    {
        // Without a server address the client stays quiet, unlike with a failing one, and
        // interStartLevel still has a usable value.
        CashoutServer.Connect("");
        LogIn();

        Assert.Empty(Game.Errors);
        Assert.False(Game.Shows(NetworkToast));
        Assert.Equal(4, CreditRemoteConfMgr.S.globalRemoteHandler.Data.interStartLevel);
    }

    [Fact]
    public void ARefusedWechatCodeFallsBackToAGuestAndIsNeverLogged()
    {
        Server.Refuse(REGISTER_GUEST_WECHAT, -21);
        // The code comes before any account exists, so it is spent on registration. After the
        // refusal a guest is registered instead, and the code isn't tried again as a bind.
        CreditMgr.S.OnWechatLoginSuccess("secret-code");
        LogIn("secret-code");

        Assert.Equal("Not now", Game.TextOf("Note/Message"));
        Assert.True(Game.Shows("微信绑定失败"));
        Assert.Equal(CashoutServer.UserId, Account.userId);
        Assert.Empty(Server.Http.RequestsTo(BIND_SNS));
        Assert.DoesNotContain(Game.Log, entry => entry.Message.Contains("secret-code"));
    }

    [Fact]
    public void AWechatLoginOfAKnownPlayerIsBoundToTheirAccount()
    {
        // Here the login comes first, so the same callback binds the code to the existing account
        // and the user id stays as it was.
        LogIn();
        Server.Succeed(BIND_SNS, """{"id":"u-17","name":"Wren","wechat_openid":"wx-open"}""");
        CreditMgr.S.OnWechatLoginSuccess("secret-code");
        AwaitReplies();

        var bind = Assert.Single(Server.Http.RequestsTo(BIND_SNS)).Query;
        Assert.Equal(("wx-app", CashoutServer.UserId, "wechat", "secret-code"),
            (bind["app_id"], bind["user_id"], bind["bind_type"], bind["bind_code"]));
        Assert.Equal((CashoutServer.UserId, "wx-open"), (Account.userId, Account.wechatId));
        Assert.DoesNotContain(Game.Log, entry => entry.Message.Contains("secret-code"));
    }

    [Fact]
    public void ACancelledAccountKeepsItsBalances()
    {
        LogIn();
        // The reply carries 0 coins along with is_enabled false; storing it would wipe the 120
        // that the player had.
        Server.Succeed(GET_USER_INFO, """{"id":"u-17","coin":0,"is_enabled":false}""");
        LogIn();

        Assert.Equal(120, Account.coin);
        Assert.True(Game.Shows("The current account has been cancelled"));
    }

    [Fact]
    public void TheClockTicksOnceAMinuteHoweverOftenTheClientStarts()
    {
        LogIn();
        LogIn();
        var ticks = Record(CreditEventID.OnCreditTimeTick);
        // The server's clock jumps by 295 seconds while a single tick fires. passMin has to be 5,
        // so it follows the server's time and not the number of ticks. Two tick events would mean
        // that the second LogIn had started another timer.
        Server.Time += 295;
        Game.Wait(61);
        Assert.Equal((1, 5), (ticks.Count, CreditTickMgr.S.passMin));

        Server.Http.Reply(HEALTH_CHECK, "", 500);
        // The failed health check is noticed on a later tick, so the timeout is longer than a
        // minute.
        Game.Until(() => Game.Shows(NetworkToast), timeout: 70);
    }
}
