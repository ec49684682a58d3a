namespace Kavrin;

/// <summary>The calendar periods whose end <see cref="UtilTools"/> can tell.</summary>
public enum TimeType
{
    Hours = 0,
    Day = 1,
    Week = 2,
    Month = 3,
    Season = 4,
    Year = 5,
}
