using System.Net;
using static Kavrin.CreditHttpPortData;

namespace Kavrin;

/// <summary>
/// The game's one way to the cash-out server: it decides what to ask and turns replies into local state, events and
/// panels. Until the player has a user id, an operation about the user sends nothing.
/// </summary>
public sealed partial class CreditServerMgr : TSingleton<CreditServerMgr>
{
    private const int CODE_NAMES_ACCOUNT = -611;

    /// <summary>The error codes whose message is meant for the player.</summary>
    private static readonly int[] s_ShownCodes = [-610, -306, -305, -304, -303, -302, -301, -32, -21];

    /// <summary>The id of this device; empty until <see cref="Init"/>.</summary>
    public string uuId { get; private set; } = "";

    /// <summary>The server's Unix seconds at its last answer, or the device's before that.</summary>
    public string ServerTimestamp { get; private set; } = "";

    public CreditHttpHandler HttpHandler { get; } = new();

    private static CreditLocalData Account => CreditLocalInfoMgr.data;

    public void Init()
    {
        uuId = DeviceID.Get();
        ServerTimestamp = CustomExtensions.GetTimeStampUniSec();
        Log.i(">>>>>>" + uuId);
    }

    /// <summary>Asks for the server's time, which also sets <see cref="HttpTime"/>.</summary>
    public void GetServerTime(Action? callback = null, Action? callbackfail = null) => HttpHandler.HealthCheck(
        text =>
        {
            ServerTimestamp = text;
            callback?.Invoke();
        },
        callbackfail);

    public void StoreUserData(string key, string value, Action<Store_Data.DataReceive>? handler)
    {
        if (HasUser(out string user))
            HttpHandler.StoreUserData(user, key, value, handler);
    }

    public void RetrieveUserData(string key, Action<Retrieve_Data.DataReceive>? handler)
    {
        if (HasUser(out string user))
            HttpHandler.RetrieveUserData(user, key, handler);
    }

    /// <summary>True for code 0; any other code is handled as an error.</summary>
    public bool IsResponeseCodeOk(int code, string? msg)
    {
        if (code != 0)
            HandleCommonError(code, msg);
        return code == 0;
    }

    /// <summary>Logs an error reply, and shows it when it is one that the player should read.</summary>
    public void HandleCommonError(int code, string? msg)
    {
        string message = Unescape(msg);
        Log.e($"{code} - {message}");
        if (code == CODE_NAMES_ACCOUNT)
            // The id is what the player quotes to support, so only the server's words are cut.
            OpenMessage($"{ServerText.Shown(message)}\nID:{Account.userId}");
        else if (s_ShownCodes.Contains(code))
            ShowMessage(message);
    }

    /// <summary>Shows a text in the client's message popup, cut to a readable length.</summary>
    internal static void ShowMessage(string text) => OpenMessage(ServerText.Shown(text));

    private static void OpenMessage(string text) => UIMgr.S.OpenTopPanel(CreditUI.CreditCommonPopPanel, null, text);

    /// <summary>The result of a reply; null when it has none or is an error, which is then handled.</summary>
    private TData? Accept<TData>(Reply<TData>? reply) where TData : class =>
        reply != null && IsResponeseCodeOk(reply.code, reply.msg) ? reply.data : null;

    private static bool HasUser(out string userId) => (userId = Account.userId ?? "").Length > 0;

    private static string Unescape(string? msg) => WebUtility.UrlDecode(msg) ?? "";
}
