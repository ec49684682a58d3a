/*
 * Pairs each analytics interface with the local class that Resolve can create for it: four keep
 * journals, and the cloud app only answers that its dependencies are available.
 */
namespace Fernhollow.Platform;

public static partial class Services
{
    public static IAttributionService Attribution => Resolve<IAttributionService>(static () => new AttributionJournal());

    public static IAppEventService AppEvents => Resolve<IAppEventService>(static () => new AppEventJournal());

    public static IGameAnalyticsService GameAnalytics => Resolve<IGameAnalyticsService>(static () => new GameAnalyticsJournal());

    public static ICloudApp Cloud => Resolve<ICloudApp>(static () => new LocalCloudApp());

    public static ICloudAnalyticsService CloudAnalytics => Resolve<ICloudAnalyticsService>(static () => new CloudAnalyticsJournal());
}
