/*
 * Checks web requests against local servers: results, headers, retries, timeouts, files, size
 * limits, content readers and redirects. Most tests set up a reply, pass a request to Complete,
 * which runs the engine until the request has ended, and then compare the request's state with
 * what the server recorded. The server lists requests in order of arrival, so counts and indexes
 * into that list show how many attempts were made and in which order.
 */
namespace Fernhollow.Engine.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _engine.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData("GET", 200, "héllo", WebResult.Success)]
    [InlineData("HEAD", 200, "", WebResult.Success)]
    [InlineData("DELETE", 204, "", WebResult.Success)]
    [InlineData("PUT", 404, "gone", WebResult.HttpError)]
    public void TheAnswerArrivesOnTheMainThreadInTheNextFrame(string method, int status, string body, WebResult result)
    {
        _server.Reply("/a", body, status);
        List<(bool, int)> completions = [];
        var request = new WebRequest(method, _server.Url + "/a");

        request.Send(_ => completions.Add((MainThread.IsCurrent, Time.FrameCount)));
        // Running more frames than needed shows that the callback comes once, in frame 1, and is
        // not repeated.
        _engine.RunFrames(5);

        Assert.Equal([(true, 1)], completions);
        // An HTTP error still carries its body and counts as fully loaded.
        Assert.Equal((result, status, body, 1f), (request.Result, request.Status, request.Text, request.Progress));
        Assert.Equal(result == WebResult.Success, request.Error == "");
        Assert.Equal(method, _server.Requests.Single().Method);
    }

    [Fact]
    public void FormsAndHeadersReachTheServer()
    {
        var post = WebRequest.Post(_server.Url, new WebForm { { "name", "a b&c=é" }, { "none", null } });
        post.Headers["X-Token"] = "7";
        Complete(post);
        Complete(new WebRequest("GET", _server.Url) { ContentType = "application/json" });

        // A space becomes a plus, é its two UTF-8 bytes, and a null value leaves its name with
        // nothing after the equals sign.
        Assert.Equal("name=a+b%26c%3D%C3%A9&none=", _server.Requests[0].Text);
        Assert.Equal("7", _server.Requests[0].Headers["X-Token"]);
        // The GET has no body, yet its content type must be sent.
        Assert.Equal([WebForm.ContentType, "application/json"], _server.Requests.Select(sent => sent.Headers["Content-Type"]));
    }

    [Theory]
    [InlineData(1, 1, WebResult.Success, 2)]
    [InlineData(2, 1, WebResult.HttpError, 2)]
    [InlineData(0, 3, WebResult.Success, 1)]
    public void AFailedAttemptIsRetriedAfterTheDelay(int failures, int retries, WebResult result, int attempts)
    {
        // The count already includes the request being answered. With one failure the first
        // request sees 1 > 1 and gets 503, the second sees 2 > 1 and gets 200.
        _server.Reply("/", _ => (_server.Requests.Count > failures ? 200 : 503, ""));

        var request = Complete(new WebRequest("GET", _server.Url) { Retries = retries, RetryDelay = 3 });

        Assert.Equal((result, attempts), (request.Result, _server.Requests.Count));
        // The delay lies between attempts, so a single attempt waits for nothing and two wait 3 s.
        Assert.Equal(3 * (attempts - 1), Time.Real, tolerance: 0.1);
    }

    [Fact]
    public void EachAttemptAtASilentServerTimesOut()
    {
        _server.Hang("/");

        var request = Complete(new WebRequest("GET", _server.Url) { Timeout = 5, Retries = 1, RetryDelay = 3 });

        Assert.Equal((WebResult.NetworkError, 2), (request.Result, _server.Requests.Count));
        // Each attempt gets its own full timeout: 5 + 3 + 5 = 13 s.
        Assert.Equal(13, Time.Real, tolerance: 0.1);
    }

    [Fact]
    public void AnAbortedRequestCompletesWithoutARetry()
    {
        _server.Hang("/");
        var request = new WebRequest("GET", _server.Url) { Retries = 2 };
        request.Send();
        // Gives the request time to be under way, so that the abort cuts off a running attempt.
        _engine.RunSeconds(1);

        request.Abort();
        _engine.RunFrames();

        Assert.Equal((WebResult.NetworkError, 1), (request.Result, request.Attempts));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("/api/user?id=1")]
    [InlineData("ftp://127.0.0.1/a")]
    public void AnUnusableAddressFailsInTheNextFrameWithoutRetries(string? url)
    {
        var request = Complete(new WebRequest("GET", url) { Retries = 1, RetryDelay = 3 });

        // Ending in frame 1 shows that neither the retry nor its delay of 3 s was used, since
        // another attempt could not mend the address.
        Assert.Equal((WebResult.NetworkError, 1), (request.Result, Time.FrameCount));
    }

    [Theory]
    [InlineData(true, "secret")]
    [InlineData(false, "")]
    public void AFileIsReadOnlyWhenAllowed(bool allowed, string text)
    {
        // The file exists in both cases, so the empty text comes from the flag and not from a
        // missing file.
        File.WriteAllText(_engine.Folder["a.txt"], "secret");

        var request = Complete(new WebRequest("GET", "file://" + _engine.Folder["a.txt"]) { AllowFile = allowed });

        Assert.Equal((allowed, text), (request.Succeeded, request.Text));
    }

    [Theory]
    [InlineData(200, "new")]
    [InlineData(500, "old")]
    public void OnlyAGoodDownloadReplacesTheFile(int status, string contents)
    {
        _server.Reply("/", "new", status);
        // The old contents tell a file left alone from one that was emptied or deleted.
        File.WriteAllText(_engine.Folder["a.txt"], "old");

        Complete(new WebRequest("GET", _server.Url) { SaveTo = _engine.Folder["a.txt"] });

        Assert.Equal(contents, File.ReadAllText(_engine.Folder["a.txt"]));
    }

    /// <summary>The check is disposed with the attempt, be it passed, refused or cut short at the limit.</summary>
    [Theory]
    [InlineData("/good", true, "new")]
    [InlineData("/error", false, "old")] // an error page is no download
    [InlineData("/long", false, "old")] // past the limit, with no length announced
    [InlineData("/refused", true, "old")] // its check refused it
    [InlineData("/throwing", true, "old")] // its check threw
    public void AStreamedDownloadReplacesTheFileOnlyWhenWholeAndTaken(string path, bool succeeded, string contents)
    {
        // The check wants exactly 3 bytes, so "new" passes and "new!" is refused. The long reply
        // is one byte over the limit of 1000.
        _server.Reply("/good", "new").Reply("/refused", "new!").Reply("/throwing", "new").Reply("/error", "new", 500)
            .Reply("/long", new string('x', 1001));
        var file = _engine.Folder["a.txt"];
        File.WriteAllText(file, "old");
        List<LengthCheck> checks = [];

        var request = Complete(new WebRequest("GET", _server.Url + path)
        {
            DownloadTo = file,
            MaxBytes = 1000,
            Check = () =>
            {
                // Throws before a check is listed, so this case counts none although its reply was
                // good.
                if (path == "/throwing")
                    throw new InvalidDataException();
                checks.Add(new LengthCheck(3));
                return checks[^1];
            },
        });

        Assert.Equal((succeeded, contents), (request.Succeeded, File.ReadAllText(file)));
        // Made only for a good reply, and disposed with the attempt however it ended.
        Assert.Equal(path is "/error" or "/throwing" ? 0 : 1, checks.Count);
        Assert.All(checks, check => Assert.True(check.IsDisposed));
        // The partial file beside the target must be gone after success and failure alike.
        Assert.False(File.Exists(file + ".tmp"));
        // A refusal is kept apart from the transfer: the request still counts as succeeded, and
        // ContentError tells that the file was not taken.
        Assert.Equal(path is "/refused" or "/throwing", request.ContentError is InvalidDataException);
        // The body went to the file, so Bytes stays empty while the count still tells its length.
        if (path == "/good")
            Assert.Equal((0, 3L), (request.Bytes.Length, request.DownloadedBytes));
    }

    [Theory]
    [InlineData("endless")]
    [InlineData("announced")]
    [InlineData("file")]
    public void AReplyPastItsLimitFailsWithoutBeingReadOn(string kind)
    {
        const int limit = 64 * 1024;
        using var endless = new EndlessServer();
        // One byte too many is enough to fail, both here and in the announced reply.
        File.WriteAllBytes(_engine.Folder["big"], new byte[limit + 1]);
        _server.Reply("/announced", new byte[limit + 1]);
        var url = kind switch
        {
            "file" => "file://" + _engine.Folder["big"],
            "endless" => endless.Url,
            _ => $"{_server.Url}/{kind}",
        };

        var request = Complete(new WebRequest("GET", url) { MaxBytes = limit, AllowFile = true });

        Assert.Equal((WebResult.NetworkError, 0), (request.Result, request.Bytes.Length));
        Assert.Contains("longer than 65536 bytes", request.Error);
        // The server may send more than the 64 KiB limit before it notices the end, since buffers
        // in between fill up. The 16 MiB bound still shows that reading stopped. In the other two
        // cases nothing asks this server.
        Assert.InRange(endless.BytesSent, 0, 16 << 20);
    }

    [Fact]
    public void AReplyOfExactlyTheLimitArrivesWhole()
    {
        // The limit itself is still allowed; failure starts one byte later.
        _server.Reply("/", new byte[1000]);

        Assert.Equal(1000, Complete(new WebRequest("GET", _server.Url) { MaxBytes = 1000 }).Bytes.Length);
    }

    [Fact]
    public void TheReaderTurnsAGoodReplyIntoContentOffTheMainThread()
    {
        _server.Reply("/a", "\uFEFFhéllo").Reply("/bad", "x", 500);
        // Returns the thread it ran on along with the text, so one comparison covers both. The
        // byte order mark in the reply must not show up in the text.
        Func<byte[], object?> reader = bytes => (MainThread.IsCurrent, WebRequest.DecodeText(bytes));

        var good = Complete(new WebRequest("GET", _server.Url + "/a") { Reader = reader });
        var bad = Complete(new WebRequest("GET", _server.Url + "/bad") { Reader = reader });
        var throwing = Complete(new WebRequest("GET", _server.Url + "/a") { Reader = _ => throw new FormatException("no") });

        Assert.Equal((false, "héllo"), good.Content);
        Assert.Equal("héllo", good.Text);
        Assert.Equal((WebResult.HttpError, null), (bad.Result, bad.Content));
        // A reader that throws does not fail the request. The content stays null and the exception
        // is kept in ContentError.
        Assert.Equal((true, null, "no"), (throwing.Succeeded, throwing.Content, throwing.ContentError?.Message));
    }

    /// <summary>
    /// A 302 turns the POST into a GET, while a 307 keeps the method. Under SameServer a redirect
    /// to the second server fails whatever its status, and a null in the last column means that no
    /// request arrived there.
    /// </summary>
    [Theory]
    [InlineData(RedirectPolicy.SameServer, false, 302, "POST", WebResult.Success, "GET")]
    [InlineData(RedirectPolicy.SameServer, false, 307, "POST", WebResult.Success, "POST")]
    [InlineData(RedirectPolicy.SameServer, true, 302, "GET", WebResult.NetworkError, null)]
    [InlineData(RedirectPolicy.SameServer, true, 308, "GET", WebResult.NetworkError, null)]
    [InlineData(RedirectPolicy.AnyServer, true, 301, "GET", WebResult.Success, "GET")]
    public void ARedirectIsFollowedOnlyWhereItsPolicyAllows(
        RedirectPolicy policy, bool offServer, int status, string method, WebResult result, string? arrived)
    {
        using var other = new LoopbackServer();
        var target = offServer ? other : _server;
        target.Reply("/to", "there");
        _server.Redirect("/from", target.Url + "/to?id=1", status);
        var request = new WebRequest(method, _server.Url + "/from?sign=abc") { Redirects = policy, Body = [1] };
        request.Headers["X-Token"] = "7";

        Complete(request);

        Assert.Equal(result, request.Result);
        Assert.Equal(arrived, target.RequestsTo("/to").SingleOrDefault()?.Method);
        // Even where the policy lets the redirect through, the caller's own header must not go
        // along to the other server.
        if (offServer)
            Assert.All(other.Requests, sent => Assert.False(sent.Headers.ContainsKey("X-Token")));
        if (result == WebResult.NetworkError)
            Assert.Contains("another server", request.Error);
    }

    [Fact]
    public void AnEndlessChainOfRedirectsFails()
    {
        _server.Redirect("/loop", "/loop");

        var request = Complete(WebRequest.Get(_server.Url + "/loop"));

        // The first request and five redirects make six; the next redirect is not followed.
        Assert.Equal((WebResult.NetworkError, 6), (request.Result, _server.Requests.Count));
    }

    private WebRequest Complete(WebRequest request)
    {
        // Send returns an enumerator that has a next step for as long as the request runs. Each
        // check by RunUntil moves it on, and the assertion fails if the engine gives up before it
        // ends.
        var waiting = request.Send();
        Assert.True(_engine.Host.RunUntil(() => !waiting.MoveNext()));
        return request;
    }

    /// <summary>Passes a body of one length, counted chunk by chunk.</summary>
    private sealed class LengthCheck(long length) : IBodyCheck, IDisposable
    {
        /// <summary>
        /// Adds up the chunk lengths, so the result does not depend on how the body is split.
        /// Passes means something only after the last chunk.
        /// </summary>
        private long _seen;

        public bool IsDisposed { get; private set; }

        public void Append(ReadOnlySpan<byte> chunk) => _seen += chunk.Length;

        public bool Passes() => _seen == length;

        public void Dispose() => IsDisposed = true;
    }
}
