using System.Text.Json;

namespace Torvane.Game;

/// <summary>The earlier, simpler client of the cash-out server. The game talks through <see cref="CreditServerMgr"/>.</summary>
public sealed class CoreDataMgr : TSingleton<CoreDataMgr>
{
    private const float TIMEOUT = 5;

    public WebRequest GetRequest(string method, string url, int retries, float retryDelay) =>
        new(method, url) { Timeout = TIMEOUT, Retries = retries, RetryDelay = retryDelay, MaxBytes = RestClient.REPLY_LIMIT };

    /// <inheritdoc cref="RequestMsgHandle.Request"/>
    public void Request(WebRequest? request, Action<object?>? dataAction, Action? endAction, bool deserialize = true) =>
        RequestMsgHandle.Request(request, dataAction, endAction, deserialize);

    /// <summary>Calls back exactly once: with the server's Unix seconds, or with null.</summary>
    public void CommonTimeGet(Action<string?> callback, int retries = 0, float retryDelay = 0)
    {
        string? time = null;
        string url = RestClient.Address(CreditHttpConfig.baseUrl, Common_Time_Get.Port_Name);
        Request(
            GetRequest(Common_Time_Get.Port_REQUEST_TYPE, url, retries, retryDelay),
            text => time = $"{text}".Trim(),
            () => callback(time),
            deserialize: false);
    }

    public string GetSign(Dictionary<string, string?> args) => RequestSignature.Of(args, CreditHttpConfig.legacySignSalt);

    /// <summary>The entries as a query, "?&amp;a=1&amp;b=2", with each value encoded.</summary>
    public string GetAttrInfo(Dictionary<string, string?> args) =>
        "?" + string.Concat(args.Select(arg => $"&{arg.Key}={Uri.EscapeDataString(arg.Value ?? "")}"));

    public string GetUrlByType(string port) => "url";

    public bool IsHasInternet() => !NetWorkHelper.IsNotNetwork();

    public T? ToObject<T>(string json) where T : class => RestClient.Read<T>(json);

    /// <summary>Reads a record out of another object, such as the data of a reply.</summary>
    public T? ToObject<T>(object? data) where T : class => ToObject<T>(JsonSerializer.Serialize(data));

    // These four were never connected to the server: they send nothing and call nobody back.
    public void CommonRegisterGuest(Action<User_Register_Guest.DataReceive?> callback) { }

    public void GetUserInfo(Action<User_GetUserInfo.DataReceive?> callback) { }

    public void GetTaskReward(Action<Reward_GetReward.DataReceive?> callback) { }

    public void GetTaskRewardDouble(Action<Reward_GetRewardDouble.DataReceive?> callback) { }
}
