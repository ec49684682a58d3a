namespace Fernhollow.Platform;

/// <summary>The analytics of the cloud platform; usable once <see cref="ICloudApp"/> reports its dependencies available.</summary>
public interface ICloudAnalyticsService
{
    const string PurchaseName = "ecommerce_purchase";
    const string LevelUpName = "level_up";

    void SetCollectionEnabled(bool isEnabled);

    void SetUserProperty(string name, string value);

    /// <summary>The parameters are texts, integers or doubles, in order.</summary>
    void LogEvent(string name, params KeyValuePair<string, object>[] parameters);
}

internal sealed class CloudAnalyticsJournal() : JournalService("firebase"), ICloudAnalyticsService
{
    public void SetCollectionEnabled(bool isEnabled) => Journal.Note("collection_enabled", isEnabled);

    public void SetUserProperty(string name, string value) => Journal.Note(name, value);

    public void LogEvent(string name, params KeyValuePair<string, object>[] parameters) => Journal.Event(name, parameters);
}
