using static Kavrin.CreditHttpPortData;

namespace Kavrin;

/// <summary>Tells the server which id the ad SDK knows the user's device by.</summary>
public sealed class UUIDReportData : Endpoint
{
    public const string portPath = "/redpacket/api/v1/report_info";

    public sealed class DataSend : UserKeys
    {
        public const string uuid = nameof(uuid);
    }

    public sealed class DataReceive : Reply<SubData>;

    public sealed class SubData;
}
