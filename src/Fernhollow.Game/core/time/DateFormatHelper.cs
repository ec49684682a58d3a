namespace Kavrin;

/// <summary>Writes durations, given in seconds, as clock texts or with the unit words of the current language.</summary>
public static class DateFormatHelper
{
    private const string HIGHLIGHT = "[a1ee3e]";
    private const string END_HIGHLIGHT = "[-]";
    private const int TEN = 10;

    private static readonly string[] s_NumberKeys =
        ["One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten"];

    /// <summary>The two largest units as a clock: days and hours, hours and minutes, or minutes and seconds.</summary>
    public static string FormatMaxUnitTimeOutTwo(long timestamp) => TimeSpan.FromSeconds(timestamp) switch
    {
        { Days: > 0 } span => $"{span.Days}:{span.Hours:D2}",
        { Hours: > 0 } span => $"{span.Hours:D2}:{span.Minutes:D2}",
        var span => $"{span.Minutes:D2}:{span.Seconds:D2}",
    };

    /// <summary>Minutes and seconds as a clock, with the hours in front when asked for or needed.</summary>
    public static string FormatTime(int seconds, bool showHour)
    {
        var span = TimeSpan.FromSeconds(seconds);
        var hours = (int)span.TotalHours;
        return (showHour || hours != 0 ? $"{hours:D2}:" : "") + $"{span.Minutes:D2}:{span.Seconds:D2}";
    }

    public static string FormatMaxUnitDayOutOne(long timestamp) => Spell(Units(timestamp, "Hours", atLeast: 1).Take(1));

    public static string FormatMaxUnitDayOutTwo(long timestamp) => Spell(Units(timestamp, "Hours", atLeast: 2).Take(2));

    /// <summary>The two largest units with their numbers highlighted.</summary>
    public static string FormatColorMaxUnitDayOutTwo(long timestamp) =>
        Spell(Units(timestamp, "Hours", atLeast: 2).Take(2), HIGHLIGHT, END_HIGHLIGHT);

    /// <summary>The two largest units, highlighted as a whole.</summary>
    public static string FormatColorMaxUnitDayOutTwoEx(long timestamp) =>
        HIGHLIGHT + Spell(Units(timestamp, "HoursEx", atLeast: 2).Take(2)) + END_HIGHLIGHT;

    /// <summary>Every unit from the largest down.</summary>
    public static string FormatRemainTime(long timestamp) => Spell(Units(timestamp, "HoursEx", atLeast: 1));

    /// <summary>The word for a number from 1 to 10; empty for any other.</summary>
    public static string FormatCaseOneToTen(int dayNum) =>
        dayNum is >= 1 and <= TEN ? TDLanguageTable.Get(s_NumberKeys[dayNum - 1]) : "";

    /// <summary>A number below 100 in words, the Chinese way: 15 is "ten five" and 25 is "two ten five".</summary>
    public static string FormatCaseDayNum(int dayNum)
    {
        if (dayNum <= TEN)
            return FormatCaseOneToTen(dayNum);
        var (tens, ones) = Math.DivRem(dayNum, TEN);
        return (tens > 1 ? FormatCaseOneToTen(tens) : "") + FormatCaseOneToTen(TEN) + FormatCaseOneToTen(ones);
    }

    /// <summary>Names a day counted from today, which is 1.</summary>
    public static string FormatDateDayNum(int dayNum) => dayNum switch
    {
        1 => TDLanguageTable.Get("UI_Summon_Today"),
        2 => TDLanguageTable.Get("UI_Summon_Tomorrow"),
        _ => TDLanguageTable.GetFormat("UI_Summon_Days", FormatCaseDayNum(dayNum - 1)),
    };

    /// <summary>A duration's units from the largest that it reaches, but never fewer than a number.</summary>
    private static (int Count, string Key)[] Units(long seconds, string hoursKey, int atLeast)
    {
        var span = TimeSpan.FromSeconds(seconds);
        (int Count, string Key)[] units =
            [(span.Days, "Day"), (span.Hours, hoursKey), (span.Minutes, "Minute"), (span.Seconds, "Second")];
        return units[units[..^atLeast].TakeWhile(unit => unit.Count <= 0).Count()..];
    }

    private static string Spell(IEnumerable<(int Count, string Key)> units, string beforeCount = "", string afterCount = "") =>
        string.Concat(units.Select(unit => $"{beforeCount}{unit.Count}{afterCount}{TDLanguageTable.Get(unit.Key)}"));
}
