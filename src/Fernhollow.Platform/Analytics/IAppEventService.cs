/*
 * Defines the app event service and implements it with a journal, in which events and purchases
 * share one line format.
 */
namespace Fernhollow.Platform;

/// <summary>The social network's app events: each has a value to sum and parameters.</summary>
public interface IAppEventService
{
    bool IsInitialized { get; }

    void Initialize();

    void LogEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters);

    void LogPurchase(double amount, string currency, IReadOnlyDictionary<string, object> parameters);
}

internal sealed class AppEventJournal() : JournalService("facebook"), IAppEventService
{
    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        IsInitialized = true;
        Journal.Note("initialize");
    }

    /// <summary>
    /// The float is widened to a double before it is written, so 0.1f appears as
    /// 0.10000000149011612.
    /// </summary>
    public void LogEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        Journal.Event(name, parameters, value: valueToSum);

    /// <summary>
    /// A purchase is an event named "purchase" with the currency as its label and the amount as its
    /// value.
    /// </summary>
    public void LogPurchase(double amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        Journal.Event("purchase", parameters, currency, amount);
}
