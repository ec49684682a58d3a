/*
 * Derives days, months, comparisons and texts from a DateTime by plain calendar arithmetic,
 * ignoring its Kind. The checks for today, tomorrow and yesterday read Clock.Now, so the date
 * passed in must be on that same clock. Time stamps count milliseconds from Epoch, and reading one
 * back restores the moment to the millisecond. The named date formats only choose a separator for
 * one of two builders.
 */
using System.Globalization;

namespace Pontil;

/// <summary>Calendar shortcuts, fixed date formats and millisecond time stamps. No time zone is ever converted.</summary>
public static class DateTimeExtensions
{
    /// <summary>The start of 1970 on whichever clock it is compared with.</summary>
    public static readonly DateTime Epoch = new(1970, 1, 1);

    /// <summary>The rounded milliseconds from 1970.</summary>
    public static string ToTimeStamp(this DateTime data) =>
        Convert.ToInt64((data - Epoch).TotalMilliseconds).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Throws on null and on text that is no whole number; "86400000" gives 2 January 1970.
    /// </summary>
    public static DateTime GetTimeFromTimestamp(this string timestamp) =>
        Epoch.AddMilliseconds(long.Parse(timestamp, CultureInfo.InvariantCulture));

    /// <summary>
    /// Both ends count; when from lies after to, no date matches.
    /// </summary>
    public static bool IsBetween(this DateTime date, DateTime from, DateTime to) => from <= date && date <= to;

    public static DateTime Midnight(this DateTime date) => date.Date;

    public static DateTime FirstOfMonth(this DateTime date) => new(date.Year, date.Month, 1);

    /// <summary>
    /// The last day at 00:00, not its last moment: any time in February 2024 gives 29 February
    /// 00:00.
    /// </summary>
    public static DateTime EndOfMonth(this DateTime date) =>
        new(date.Year, date.Month, DateTime.DaysInMonth(date.Year, date.Month));

    public static DateTime Yesterday(this DateTime date) => date.AddDays(-1);

    public static DateTime Tomorrow(this DateTime date) => date.AddDays(1);

    public static DateTime YesterdayMidnight(this DateTime date) => date.Yesterday().Date;

    public static DateTime TomorrowMidnight(this DateTime date) => date.Tomorrow().Date;

    public static bool IsSameDay(this DateTime date, DateTime compareDate) => date.Date == compareDate.Date;

    /// <summary>
    /// The time of day counts too: 10:00 is later than 09:00 on the same day.
    /// </summary>
    public static bool IsLaterDate(this DateTime date, DateTime compareDate) => date > compareDate;

    public static bool IsOlderDate(this DateTime date, DateTime compareDate) => date < compareDate;

    public static bool IsToday(this DateTime date) => date.IsSameDay(Clock.Now);

    public static bool IsTomorrow(this DateTime date) => date.IsSameDay(Clock.Now.Tomorrow());

    public static bool IsYesterday(this DateTime date) => date.IsSameDay(Clock.Now.Yesterday());

    public static string ToDdMmYySlash(this DateTime date) => date.ToDdMmYyWithSep("/");

    public static string ToDdMmYyDot(this DateTime date) => date.ToDdMmYyWithSep(".");

    public static string ToDdMmYyHyphen(this DateTime date) => date.ToDdMmYyWithSep("-");

    public static string ToDdMmYyyySlash(this DateTime date) => date.ToDdMmYyyyWithSep("/");

    public static string ToDdMmYyyyDot(this DateTime date) => date.ToDdMmYyyyWithSep(".");

    public static string ToDdMmYyyyHyphen(this DateTime date) => date.ToDdMmYyyyWithSep("-");

    /// <summary>
    /// The separator goes in as it stands, whereas "/" in a date format string would become the
    /// culture's own separator. 5 March 2007 with "." gives "05.03.07".
    /// </summary>
    public static string ToDdMmYyWithSep(this DateTime date, string separator) =>
        $"{date.Day:D2}{separator}{date.Month:D2}{separator}{date.Year % 100:D2}";

    public static string ToDdMmYyyyWithSep(this DateTime date, string separator) =>
        $"{date.Day:D2}{separator}{date.Month:D2}{separator}{date.Year:D4}";
}
