namespace Fernhollow.Platform;

/// <summary>An attribution service reached through an instance for an API key.</summary>
public interface IInstallTracker
{
    /// <summary>The instance for that key; the same one for the same key.</summary>
    IInstallTrackerInstance GetInstance(string apiKey);
}

public interface IInstallTrackerInstance
{
    /// <summary>Reports the launch, with the deferred deep link when there is one.</summary>
    void Connect(string? deepLink);

    void SendEvent(string name, string? value);
}

/// <summary>Writes the "tenjin" journal. The key names the instance and is never written.</summary>
internal sealed class InstallTrackerJournal() : JournalService("tenjin"), IInstallTracker
{
    private readonly Dictionary<string, Instance> _instances = [];

    public IInstallTrackerInstance GetInstance(string apiKey)
    {
        lock (_instances)
            return _instances.TryGetValue(apiKey, out var instance) ? instance : _instances[apiKey] = new Instance(Journal);
    }

    private sealed class Instance(Journal journal) : IInstallTrackerInstance
    {
        public void Connect(string? deepLink) => journal.Note("connect", deepLink);

        public void SendEvent(string name, string? value) => journal.Event<string>(name, null, label: value);
    }
}

public static partial class Services
{
    public static IInstallTracker InstallTracker => Resolve<IInstallTracker>(static () => new InstallTrackerJournal());
}
