using System.Globalization;

namespace Torvane.Game;

public sealed partial class PlayerInfoData
{
    /// <summary>The lucky wheel's turns left, after refilling them if the server clock says that it is time.</summary>
    public int CurWheelCount()
    {
        if (HttpTime.S.SUtcTimeStamps >= Helper.String2Int64(RefresTimeStamp))
        {
            RefresTimeStamp = NextWheelRefresh().ToString(CultureInfo.InvariantCulture);
            Set(out wheelCount, Define.DAILY_WHEEL_COUNT);
        }
        return wheelCount;
    }

    /// <summary>
    /// The first refresh hour still to come, counted from the local midnight of the server clock's local date. West of
    /// Greenwich the date in UTC is a day ahead each evening, and counting from it would skip that evening's refill.
    /// </summary>
    private static long NextWheelRefresh()
    {
        var now = HttpTime.S.SUtcTimeStamps;
        var midnight = (long)(Clock.ToUtc(HttpTime.S.LocalDataTime().Date) - DateTime.UnixEpoch).TotalSeconds;
        for (; ; midnight += TimeSpan.SecondsPerDay)
        {
            foreach (var hour in Define.TIME_REFRESH_WHEEL)
            {
                var refresh = midnight + hour * TimeSpan.SecondsPerHour;
                if (now < refresh)
                    return refresh;
            }
        }
    }
}
