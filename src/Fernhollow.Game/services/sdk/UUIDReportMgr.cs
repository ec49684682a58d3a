using System.Globalization;

namespace Kavrin;

/// <summary>
/// Tells the cash-out server, once a day, which device id the ad SDK knows this player by. Nothing in the game starts it.
/// </summary>
public sealed class UUIDReportMgr : TSingleton<UUIDReportMgr>
{
    public const string Uuid_Report_Time_Record = "uuid_report_time_record";
    private const string DATE_FORMAT = "yyyy-MM-dd";

    /// <summary>Reports unless a report has succeeded today. A saved date that can't be read counts as none.</summary>
    public void HandleUuidReport()
    {
        string saved = Preferences.GetString(Uuid_Report_Time_Record);
        if (DateTime.TryParseExact(saved, DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            && day.Date == Clock.Today)
            return;
        ReportUuid();
    }

    public void ReportUuid()
    {
        string user = CreditLocalInfoMgr.data.userId ?? "";
        string uid = Services.Ads.DeviceUid;
        if (user.Length == 0 || uid.Length == 0)
            return;

        CreditServerMgr.S.HttpHandler.UUIDReport(user, uid.Replace("-", ""), reply =>
        {
            if (reply is { code: 0 })
                Preferences.SetString(Uuid_Report_Time_Record, Clock.Today.ToString(DATE_FORMAT, CultureInfo.InvariantCulture));
        });
    }
}
