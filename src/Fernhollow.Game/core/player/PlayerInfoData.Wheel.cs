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

    /// <summary>The first refresh hour still to come, counted from local midnight of the server clock's date.</summary>
    private static long NextWheelRefresh()
    {
        var now = HttpTime.S.SUtcTimeStamps;
        var midnight = (long)(Clock.ToUtc(HttpTime.S.Utc2DateTime().Date) - DateTime.UnixEpoch).TotalSeconds;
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
