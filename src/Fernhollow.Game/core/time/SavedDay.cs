using System.Globalization;

namespace Torvane.Game;

/// <summary>
/// The day on which a saved record last changed day. It is kept as a whole date, so that a start on the same day of the
/// year a year later is a new day too, beside the day of the year that records kept before.
/// </summary>
public static class SavedDay
{
    private const string FORMAT = "yyyy-MM-dd";

    /// <summary>Today's date as a record keeps it.</summary>
    public static string Today => Clock.Today.ToString(FORMAT, CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether the record's day is today. A record without a readable date has only its day of the year to go by:
    /// counting that as a new day would let today's claims be claimed again on the day the game is updated.
    /// </summary>
    public static bool IsToday(string date, int dayInYear) =>
        DateTime.TryParseExact(date, FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day.IsToday()
            : dayInYear == Clock.Now.DayOfYear;
}
