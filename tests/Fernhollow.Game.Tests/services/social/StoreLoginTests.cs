namespace Fernhollow.Game.Tests;

/// <summary>The store edition's login step on the distribution channels that skip it.</summary>
public sealed class StoreLoginTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.WithPanels();

    public void Dispose() => m_Game.Dispose();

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
        Assert.Equal(2, m_Game.EventsIn("talkingdata").Count(name => name == "InitPlatform"));
    }

    /// <summary>The desktop's ad SDK, configured for another channel.</summary>
    private sealed class OnChannel(IAdSdk sdk, string channel) : IAdSdk
    {
        public event Action<AdReport>? Reported
        {
            add => sdk.Reported += value;
            remove => sdk.Reported -= value;
        }

        public bool IsLogOn { get => sdk.IsLogOn; set => sdk.IsLogOn = value; }
        public bool HasGdprConsent { get => sdk.HasGdprConsent; set => sdk.HasGdprConsent = value; }
        public string DeviceUid => sdk.DeviceUid;
        public string AdvertisingId => sdk.AdvertisingId;
        public string Channel => channel;

        public void Initialize(string appId) => sdk.Initialize(appId);
        public void SetImpressionListener(IImpressionListener listener) => sdk.SetImpressionListener(listener);
        public string? FindUnitId(string unitName) => sdk.FindUnitId(unitName);
        public int PixelsToDp(int pixels) => sdk.PixelsToDp(pixels);
        public IBannerAd CreateBanner(string unitId) => sdk.CreateBanner(unitId);
        public IFullScreenAd CreateInterstitial(string unitId) => sdk.CreateInterstitial(unitId);
        public IRewardedAd CreateRewardedVideo(string unitId) => sdk.CreateRewardedVideo(unitId);
        public IMixViewAd CreateMixView(string unitId) => sdk.CreateMixView(unitId);
        public IMixFullScreenAd CreateMixFullScreen(string unitId) => sdk.CreateMixFullScreen(unitId);
        public ISplashAd CreateSplash(string unitId) => sdk.CreateSplash(unitId);
    }
}
