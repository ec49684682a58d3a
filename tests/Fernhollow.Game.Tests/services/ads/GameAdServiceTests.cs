/*
 * Plays two rewarded ads against a local HTTP server and checks the signed form posts that result:
 * one login, then one report per impression. The server answers 200 only if IsSigned rebuilds the
 * same signature from the posted form. The worth in the reply must then reach the purchase event
 * as its revenue, or be left out when the reply is no use.
 */
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Fernhollow.Game.Tests;

public sealed class GameAdServiceTests
{
    private const string AppKey = "K3yK3yK3yK3yK3y0";
    private const string Secret = "S3cr3tS3cr3tS3cr3tS3cr3tS3cr3t00";

    [Theory]
    [InlineData("""{"status": 1, "data": {"worth": 0.02}}""", "0.02")]
    [InlineData("""{"status": 0, "data": {"worth": 0.02}}""", null)]
    [InlineData("""{"status": 1}""", null)]
    [InlineData("<html>", null, true)]
    [InlineData("[1]", null, true)]
    public void TheLoginAndEachImpressionArePostedSigned(string reply, string? revenue, bool isUnreadable = false)
    {
        using var server = new LoopbackServer();
        server.Reply(LoopbackServer.AnyPath, request => IsSigned(request.Form) ? (200, reply) : (403, ""));
        using var game = TestGame.Bare();
        // The config has to be in place before Boot, so that the login already goes to the local
        // server.
        SDKConfig.S.zarrowConfig = new ZarrowConfig { baseUrl = server.Url, app_key = AppKey, secret_key = Secret };
        game.Boot();
        game.UntilLobby();

        // The scene is set once for two ads: the first report carries type 12 and the second falls
        // back to -1.
        MopubListener.SetAdScene(AdScene.LevelGoalPanel);
        for (var round = 0; round < 2; round++)
        {
            game.UntilAdReady();
            AdHelper.S.ShowRewardAD(null, "Test");
            game.WatchAd();
        }

        Assert.Equal(["/api/login", "/api/ad_worth", "/api/ad_worth"], server.Requests.Select(request => request.Path));
        Assert.All(server.Requests, request => Assert.True(IsSigned(request.Form)));
        Assert.All(server.Requests, request => Assert.Equal("com.torvane.fernhollow", request.Form["bundle_id"]));
        Assert.Equal(["12", "-1"], server.RequestsTo("/api/ad_worth").Select(request => request.Form["type"]));
        var purchase = game.Journal("appsflyer").Find(entry => (string?)entry["event"] == "af_purchase");
        Assert.Equal(revenue, (string?)purchase?["parameters"]!["af_revenue"]);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(Secret));
        // The login gets the same unreadable reply, yet only the two impression reports log an
        // error with this prefix.
        Assert.Equal(isUnreadable ? 2 : 0, game.Errors.Count(error => error.StartsWith("zarrow ad request error ")));
    }

    private static bool IsSigned(Dictionary<string, string> form)
    {
        var text = new StringBuilder();
        // Fields a="x y" and b="" give "a=x+y&b&" before the key and secret are appended; the
        // whole text is lowercased before hashing, and the digest is compared in upper-case hex.
        foreach (var key in form.Keys.Except(["signature", "app_key"]).Order(StringComparer.Ordinal))
            text.Append(form[key] == "" ? $"{key}&" : $"{key}={HttpUtility.UrlEncode(form[key])}&");
        text.Append($"app_key={AppKey}{Secret}");
        var hash = MD5.HashData(Encoding.UTF8.GetBytes(text.ToString().ToLowerInvariant()));
        return form["app_key"] == AppKey && form["signature"] == Convert.ToHexString(hash);
    }
}
