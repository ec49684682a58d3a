/*
 * Checks which channels pass over the login screen. The channel comes from the ad SDK, so a
 * wrapper that reports another channel is provided first, and then the analytics and the login
 * step are started. A skipped step calls back at once and sets the exit key; otherwise the login
 * panel waits for the player.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The store edition's login step on the distribution channels that skip it.</summary>
public sealed class StoreLoginTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.WithPanels();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Channel names are compared with regard to case: xiaomi skips the screen, Xiaomi doesn't.
    /// </summary>
    [Theory]
    [InlineData("xiaomi", true)]
    [InlineData("taptap", true)]
    [InlineData("Xiaomi", false)]
    [InlineData("desktop", false)]
    public void ChannelsWithoutALoginScreenEndTheStepAtOnce(string channel, bool skipped)
    {
        Services.Provide<IAdSdk>(new OnChannel(Services.Ads, channel));
        DataAnalysisMgr.S.Init();
        int ended = 0;

        PlatformLoginMgr.S.InitPlatformLogin(() => ended++);
        m_Game.Settle();

        Assert.Equal(skipped ? 1 : 0, ended);
        Assert.Equal(skipped ? 1 : 0, Preferences.GetInt(PlatformLoginMgr.CHANNEL_EXIT_KEY));
        Assert.Equal(!skipped, m_Game.IsActive("LoginPanel/Background/StartButton"));
        // Both analytics events are sent whether or not the screen is skipped.
        Assert.Equal(2, m_Game.EventsIn("talkingdata").Count(name => name == "InitPlatform"));
    }

    /// <summary>The desktop's ad SDK, configured for another channel.</summary>
    private sealed class OnChannel(IAdSdk sdk, string channel) : ForwardingAdSdk(sdk)
    {
        public override string Channel => channel;
    }
}
