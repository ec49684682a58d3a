using System.Text.Json;

namespace Kavrin;

/// <summary>The value of one remote key. It is usable from construction on, and only a valid answer changes it.</summary>
public abstract class CreditRCHandler
{
    protected const string SEPARATOR = "|";

    /// <summary>Runs when the handler is registered: the place to fetch its key.</summary>
    public virtual void Init(string channelId) { }

    /// <summary>
    /// Asks for a key and hands over its value, if it has one. A value that makes <paramref name="apply"/> throw is
    /// logged.
    /// </summary>
    protected void Fetch(string key, string channelId, Action<string> apply) => RestClient.Send(
        CreditRemoteConfMgr.S.GetRequestHelper_Get(key, channelId),
        RemoteConfResponse.ValueOf,
        value => RemoteConfResponse.Deliver(value, apply),
        error => $"{GetType().Name} remote conf :{error.Message}");

    /// <summary>Reads a value that must be a JSON object.</summary>
    protected static T ReadObject<T>(string value) where T : class =>
        RestClient.Read<T>(value) ?? throw new JsonException("The value is not an object.");
}
