/*
 * Runs the game's web calls against local servers that redirect, stall, or send too much, and
 * checks that each call ends in bounded time and data. The constructor connects the game to
 * m_Server before the credit service starts; tests of the endless server connect it anew. Replies
 * arrive as game time passes, so each test waits before it reads what the callbacks collected.
 * Redirects are refused for cash-out calls but followed for pictures.
 */
using static Kavrin.CreditHttpPortData;

namespace Fernhollow.Game.Tests;

/// <summary>Servers that answer without end, at great length, slowly or from elsewhere: each is a failed request.</summary>
public sealed class HostileServerTests : CoreTests
{
    private readonly CashoutServer m_Server = new();
    private readonly LoopbackServer m_Elsewhere = new();
    private readonly EndlessServer m_Endless = new();

    public HostileServerTests()
    {
        m_Server.Connect();
        CreditServerMgr.S.Init();
    }

    public override void Dispose()
    {
        base.Dispose();
        m_Server.Dispose();
        m_Elsewhere.Dispose();
        m_Endless.Dispose();
    }

    [Theory]
    [InlineData("endless")]
    [InlineData("long")]
    [InlineData("elsewhere")]
    public void ACashOutCallThatGetsNoSoundReplyFails(string answer)
    {
        // The reply is valid apart from its length or origin, so accepting it would deliver the
        // coin count 7. The long form is padded by two mebibytes.
        var paid = """{"code":0,"msg":"","data":{"current_coin":7,"padding":"PADDING"}}""";
        m_Elsewhere.Reply(LoopbackServer.AnyPath, paid.Replace("PADDING", ""));
        foreach (var path in new[] { Get_User_Info.portPath, Mission_Submit.portPath })
        {
            if (answer == "long")
                m_Server.Http.Reply(path, paid.Replace("PADDING", new string('x', 2 << 20)));
            else
                m_Server.Http.Redirect(path, m_Elsewhere.Url + path);
        }

        // This replaces the connection made in the constructor, so the redirects set up above go
        // unused in this case.
        if (answer == "endless")
            CashoutServer.Connect(m_Endless.Url);
        var heard = new List<object?>();

        CreditServerMgr.S.HttpHandler.GetUserInfo("u", heard.Add);
        CreditServerMgr.S.HttpHandler.MissionSubmit("u", "m", reply => heard.Add(reply?.data?.current_coin));
        Game.Wait(10);

        // Two calls give one null: one failed call reports back with null and the other stays
        // silent.
        Assert.Equal([null], heard);
        Assert.Empty(m_Elsewhere.Requests);
        // There are more requests than calls, so a failed call is tried again, but only a limited
        // number of times.
        Assert.Equal(answer == "endless" ? 4 : 0, m_Endless.Requests);
        // Reading must be broken off early: all attempts together may take at most 64 mebibytes.
        Assert.InRange(m_Endless.BytesSent, 0, 64 << 20);
    }

    [Fact]
    public void AListOfNearlyAMegabyteStillArrives()
    {
        // A record and its comma take 30 bytes, so the list comes to about 900,000 bytes, which
        // the size limit must let through.
        var records = string.Join(',', Enumerable.Repeat("""{"time":"7","mission_id":"m"}""", 30_000));
        m_Server.Succeed(Mission_Query.portPath, $$"""{"records":[{{records}}]}""");
        var read = new List<int>();

        CreditServerMgr.S.HttpHandler.QueryMissionRecord("u", reply => read.Add(reply.data!.records!.Count));
        Game.Wait(2);

        Assert.Equal([30_000], read);
    }

    [Fact]
    public void AnEndlessRemoteValueKeepsTheDefault()
    {
        CashoutServer.Connect(m_Endless.Url);

        var handler = CreditRemoteConfMgr.S.RegisterHandler("all", new CreditRCCtrlInterAdMaxHandler());
        Game.Wait(30);

        // This value was never sent, so it can only be the handler's default.
        Assert.Equal(99999999, handler.InterAdMax);
        Assert.Equal(4, m_Endless.Requests);
        Assert.InRange(m_Endless.BytesSent, 0, 64 << 20);
    }

    /// <summary>
    /// The number is the seconds until the request gives up: a trickling answer is cut off at 20,
    /// while one too large is refused almost at once.
    /// </summary>
    [Theory]
    [InlineData("slow", 20)]
    [InlineData("huge", 0)]
    [InlineData("endless", 0)]
    public void APictureThatCannotBeHadInTimeAndSizeGivesNone(string answer, double seconds)
    {
        if (answer == "slow")
            m_Elsewhere.Trickle("/p.png");
        else
            m_Elsewhere.Reply("/p.png", new Texture(4096, 4096).EncodePng());
        var delivered = new List<Texture?>();
        float start = Time.Real;

        HttpWwwRequest.S.GetTexture((answer == "endless" ? m_Endless.Url : m_Elsewhere.Url) + "/p.png", delivered.Add);
        // The limit here has to exceed the 20 seconds of the slow case, or the wait would end
        // before the request does.
        Game.Until(() => delivered.Count > 0, timeout: 30);

        Assert.Equal([null], delivered);
        Assert.InRange(Time.Real - start, seconds, seconds + 0.5);
        Assert.InRange(m_Endless.BytesSent, 0, 64 << 20);
    }

    [Fact]
    public void APictureMayComeFromTheServerThatItsAddressSendsItOnTo()
    {
        m_Elsewhere.Reply("/p.png", new Texture(3, 2).EncodePng());
        // The picture exists only on the second server, so it can arrive only if the redirect is
        // followed.
        m_Server.Http.Redirect("/avatar", m_Elsewhere.Url + "/p.png");
        var delivered = new List<Texture?>();

        HttpWwwRequest.S.GetTexture(m_Server.Http.Url + "/avatar", delivered.Add);
        Game.Until(() => delivered.Count > 0, timeout: 5);

        Assert.Equal((3, 2), (delivered.Single()!.Width, delivered.Single()!.Height));
    }
}
