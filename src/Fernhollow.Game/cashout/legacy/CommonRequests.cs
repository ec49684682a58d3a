/*
 * Pairs each call's path and HTTP verb with the shapes of its data; CoreDataMgr.CommonTimeGet
 * builds its request from the time entry but takes the reply as trimmed raw text, not as a
 * DataReceive.
 */
namespace Torvane.Game;

/// <summary>Reads the server's time.</summary>
public static class Common_Time_Get
{
    public const string Port_Name = CreditHttpApiPath.HEALTH_CHECK;
    public const string Port_REQUEST_TYPE = "GET";

    public sealed class DataReceive
    {
        public string? utcTime { get; set; }
    }
}

/// <summary>Asks for a session key.</summary>
public static class Common_Get_Key
{
    public const string Port_Name = "/common/api/v1/get_key";
    public const string Port_REQUEST_TYPE = "POST";

    public sealed class DataSend
    {
        public string? getKey { get; set; }
    }

    public sealed class DataReceive;
}
