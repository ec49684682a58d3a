namespace Kavrin;

/// <summary>The cash-out server's endpoints and replies. Members are named exactly as on the wire.</summary>
public static partial class CreditHttpPortData
{
    /// <summary>
    /// One call of the server: its <c>portPath</c>, its keys in <c>DataSend</c> and its reply, <c>DataReceive</c>.
    /// </summary>
    public abstract class Endpoint
    {
        public const string portMethod = "GET";
    }

    /// <summary>The keys that every signed request carries.</summary>
    public static class Common_Params
    {
        public const string device_id = nameof(device_id);
        public const string platform = nameof(platform);
        public const string package_name = nameof(package_name);
        public const string version_code = nameof(version_code);
        public const string timestamp = nameof(timestamp);
        public const string sign = nameof(sign);
    }

    /// <summary>The key of every call that is about one user.</summary>
    public abstract class UserKeys
    {
        public const string user_id = nameof(user_id);
    }

    /// <summary>The envelope of every JSON reply.</summary>
    public abstract class Reply
    {
        /// <summary>0 for success. An error code arrives like any other reply, so every callback must look.</summary>
        public int code { get; set; }

        /// <summary>The server's message, percent-encoded.</summary>
        public string? msg { get; set; }
    }

    /// <summary>An envelope with a result, which an error leaves out.</summary>
    public abstract class Reply<TData> : Reply where TData : class
    {
        public TData? data { get; set; }
    }

    /// <summary>Unsigned; answers with the server's Unix time in seconds as plain text.</summary>
    public sealed class Health_Check : Endpoint
    {
        public const string portPath = CreditHttpApiPath.HEALTH_CHECK;
    }

    /// <summary>Keeps a text for the user under a key.</summary>
    public sealed class Store_Data : Endpoint
    {
        public const string portPath = CreditHttpApiPath.STORE_DATA;

        public sealed class DataSend : UserKeys
        {
            public const string key = nameof(key);
            public const string value = nameof(value);
        }

        public sealed class DataReceive : Reply
        {
            public bool overwritten { get; set; }
        }
    }

    /// <summary>Reads a kept text back.</summary>
    public sealed class Retrieve_Data : Endpoint
    {
        public const string portPath = CreditHttpApiPath.RETRIEVE_DATA;

        public sealed class DataSend : UserKeys
        {
            public const string key = nameof(key);
        }

        public sealed class DataReceive : Reply<SubData>;

        public sealed class SubData
        {
            public string? key { get; set; }
            public string? value { get; set; }
        }
    }
}
