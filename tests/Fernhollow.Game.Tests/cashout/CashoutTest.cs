namespace Fernhollow.Game.Tests;

/// <summary>A started game whose cash-out settings point at a server on loopback.</summary>
public abstract class CashoutTest : IDisposable
{
    private protected readonly CashoutServer Server = new();
    private protected readonly TestGame Game = TestGame.Booted();

    protected CashoutTest() => Server.Connect();

    protected static CreditLocalData Account => CreditLocalInfoMgr.data;

    public void Dispose()
    {
        Server.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the client and lets the login and what follows it finish.</summary>
    protected void LogIn(string? wechatCode = null)
    {
        CreditMgr.S.Init(wechatCode);
        AwaitReplies();
    }

    protected void AwaitReplies() => Game.Wait(0.5);

    /// <summary>The arguments of every sending of an event from now on.</summary>
    protected static List<object[]> Record<T>(T id) where T : IConvertible
    {
        var heard = new List<object[]>();
        EventSystem.S.Register(id, (_, args) => heard.Add(args));
        return heard;
    }
}
