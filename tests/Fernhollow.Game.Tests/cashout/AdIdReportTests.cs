/*
 * Calls the report by hand and counts the requests that reach the loopback server. LogIn supplies
 * the account without which nothing is sent, and AwaitReplies has to follow each call so that its
 * outcome is known before the next.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The daily report of the ad SDK's device id to the cash-out server.</summary>
public sealed class AdIdReportTests : CashoutTest
{
    private const string Path = "/redpacket/api/v1/report_info";

    [Fact]
    public void APlayerWithoutAnAccountReportsNothing()
    {
        UUIDReportMgr.S.HandleUuidReport();
        AwaitReplies();

        Assert.Empty(Server.Http.RequestsTo(Path));
    }

    [Fact]
    public void OneReportSucceedsADayAndAFailedOneIsTriedAgain()
    {
        LogIn();
        // Three calls give two requests: the refused one, its repeat that succeeds, and none for
        // the third, since the day's report is done.
        Server.Refuse(Path, 5);
        UUIDReportMgr.S.HandleUuidReport();
        AwaitReplies();
        Server.Succeed(Path, "{}");
        UUIDReportMgr.S.HandleUuidReport();
        AwaitReplies();
        UUIDReportMgr.S.HandleUuidReport();
        AwaitReplies();

        var reports = Server.Http.RequestsTo(Path);
        Assert.Equal(2, reports.Count);
        // The id travels without its hyphens.
        Assert.Equal((CashoutServer.UserId, Services.Ads.DeviceUid.Replace("-", "")), (reports[0].Query["user_id"], reports[0].Query["uuid"]));
        // A day later the report is due again, which makes the third request.
        Game.AdvanceClock(TimeSpan.FromDays(1));
        UUIDReportMgr.S.HandleUuidReport();
        AwaitReplies();
        Assert.Equal(3, Server.Http.RequestsTo(Path).Count);
    }
}
