/*
 * Runs the web shortcuts against a server on loopback. Each test sets a reply, starts requests
 * whose callbacks write notes, steps the game so that the replies can come in, and then compares
 * the notes with what was expected.
 */
namespace Fernhollow.Game.Tests;

public sealed class WebShortcutTests : CoreTests
{
    private readonly LoopbackServer _server = new();

    public override void Dispose()
    {
        base.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void UploadsAndDeletesReachTheirAddressAndCallBack()
    {
        _server.Reply("/file", request => (200, request.Method));
        HttpWwwRequest.S.UploadByPut(_server.Url + "/file", "saved"u8.ToArray(), result => Note(result));
        Game.Step(2);
        HttpWwwRequest.S.Delete(_server.Url + "/file", Note);
        HttpWwwRequest.S.Get(_server.Url + "/missing", Note);
        Game.Step(2);

        // The notes hold the upload's True and then the method name that the server sends back as
        // the body of the deletion. The request for /missing leaves no note.
        Assert.Equal("True DELETE", TakeNotes());
        Assert.Equal(("PUT", "saved"), (_server.Requests[0].Method, _server.Requests[0].Text));
    }

    [Theory]
    [InlineData("""{"success":true,"data":{"v":"42"}}""", "42", 0)]
    [InlineData("""{"success":false,"data":{"v":"42"}}""", "", 0)]
    [InlineData("""{"success":true,"data":{"v":""}}""", "", 0)]
    [InlineData("<html>", "", 1)]
    public void ARemoteValueIsHandedOverOnlyIfThereIsOne(string reply, string value, int errors)
    {
        _server.Reply("/v1/kv/app/all/key", reply);
        CustomExtensions.FetchRemoteConfParams("app", "key", Note, "all", _server.Url);
        Game.Step(3);
        Assert.Equal((value, errors), (TakeNotes(), Game.Errors.Count()));
    }
}
