/*
 * Plays a fully enabled game into gameplay and then looks for any trace of these services. It asks
 * in three ways: whether a manager exists or is initialised, whether a platform service was put to
 * use, and whether a panel, preference or folder was left behind.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The game carries these services but a normal run starts none of them.</summary>
public sealed class UnstartedServicesTests
{
    [Fact]
    public void ANormalRunStartsNoneOfThem()
    {
        using var game = TestGame.Booted(allFeatures: true);
        game.UntilGameplay();
        // The extra wait gives anything that starts with a delay the chance to show itself.
        game.Wait(20);

        Assert.False(SocialMgr.isInit);
        Assert.False(FirebaseRemoteConfigMgr.S.IsInit);
        Assert.False(FirebaseMessageMgr.S.IsInit);
        Assert.Null(RateMgr.Existing);
        Assert.Null(PlatformLoginMgr.Existing);
        Assert.False(Services.IsInUse<ISocialNetwork>());
        Assert.False(Services.IsInUse<IRemoteValues>());
        Assert.False(Services.IsInUse<ICloudMessaging>());
        Assert.False(Services.IsInUse<ILocalPlayerService>());
        Assert.False(Services.IsInUse<IShareOutbox>());
        Assert.False(Services.IsInUse<IInstallTracker>());
        Assert.False(Services.IsInUse<JavaRegistry>());
        // The panel ids come from two enums, SDKUI and EngineUI, and IConvertible is a type they
        // share.
        IConvertible[] panels =
        [
            SDKUI.AdTestPanel, SDKUI.FBTestPanel, SDKUI.NativeBannerTestPanel, SDKUI.NativeAdPanel, SDKUI.FBLoginPanel,
            SDKUI.FBLogoutPanel, SDKUI.FBPlayerInfoPanel, SDKUI.FBRankPanel, SDKUI.CrossExtensionPanel, SDKUI.VideoADPanel,
            EngineUI.RatePanel,
        ];
        Assert.All(panels, id => Assert.Null(UIDataTable.Get(id)));
        // These keys and the folder below would remain even if a service had run and stopped
        // again.
        Assert.False(Preferences.HasKey(RemoteConfigMgr.KEY_LAST_UPDATE_TIME));
        Assert.False(Preferences.HasKey(FirebaseMessageMgr.DAILY_TOPIC_KEY));
        Assert.False(Preferences.HasKey(UUIDReportMgr.Uuid_Report_Time_Record));
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "share-outbox")));
    }
}
