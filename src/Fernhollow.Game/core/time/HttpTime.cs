using System.Globalization;

namespace Torvane.Game;

/// <summary>The server's clock, which the player cannot set. Until the server has answered, the device's stands in.</summary>
public sealed class HttpTime : TSingleton<HttpTime>
{
    private const string NO_NETWORK_MESSAGE = "The network is out of order~~~";

    private long m_SUtcTimeStamps;
    private float m_SUtcTimeAdd;

    public bool m_IsServerTime { get; private set; }

    /// <summary>Unix seconds: the server's last answer plus the real time since.</summary>
    public long SUtcTimeStamps => m_SUtcTimeStamps == 0
        ? Helper.String2Int64(GetUtcSTimeStamp())
        : m_SUtcTimeStamps + (long)MathF.Round(Time.Real - m_SUtcTimeAdd);

    public string TimeStamp() => SUtcTimeStamps.ToString(CultureInfo.InvariantCulture);

    public DateTime Utc2DateTime() => DateTimeExtensions.Epoch.AddSeconds(SUtcTimeStamps);

    public DateTime LocalDataTime() => Utc2DateTime() + Clock.Zone.GetUtcOffset(Clock.UtcNow);

    /// <summary>The device clock in Unix seconds.</summary>
    public string GetUtcSTimeStamp() => CustomExtensions.GetTimeStampUniSec();

    /// <summary>The device clock in Unix milliseconds.</summary>
    public string GetUtcMTimeStamp() => CustomExtensions.GetTimeStampUni();

    /// <summary>Sets the clock from the server's answer, a number of Unix seconds.</summary>
    /// <exception cref="FormatException">The answer is not a number.</exception>
    public void ResetTime(string? time)
    {
        if (string.IsNullOrEmpty(time))
            return;
        m_SUtcTimeStamps = long.Parse(time.Trim(), CultureInfo.InvariantCulture);
        m_SUtcTimeAdd = Time.Real;
        Log.w("<color=black>{0}</color>", "m_SUtcTimeStamps  = " + m_SUtcTimeStamps + "    localutc = " + GetUtcSTimeStamp());
        m_IsServerTime = true;
    }

    /// <summary>Whether the server has set the clock. If not, it is asked to, and the player is told.</summary>
    public bool IsServerTime()
    {
        if (!m_IsServerTime)
        {
            CreditServerMgr.S.GetServerTime();
            FloatMessage.S.ShowMsg(NO_NETWORK_MESSAGE);
        }
        return m_IsServerTime;
    }

    /// <summary>Whether the device is on a network. If not, the player is told.</summary>
    public bool IsHasInternet()
    {
        if (!NetWorkHelper.IsNotNetwork())
            return true;
        FloatMessage.S.ShowMsg(NO_NETWORK_MESSAGE);
        return false;
    }

    public string FormatDateTime(DateTime time) => $"{time.Year}-{time.Month:D2}-{time.Day:D2}";

    /// <summary>Minutes and seconds within the hour.</summary>
    public string FormatTime(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>Days, hours, minutes and seconds.</summary>
    public string FormatTimeEx(long timestamp)
    {
        var span = TimeSpan.FromSeconds(timestamp);
        return $"{span.Days:00} : {span.Hours:00} : {span.Minutes:00} : {span.Seconds:00}";
    }

    /// <summary>Hours, minutes and seconds within the day.</summary>
    public string FormatTimeEx2(long timestamp)
    {
        var span = TimeSpan.FromSeconds(timestamp);
        return $"{span.Hours:00} : {span.Minutes:00} : {span.Seconds:00} ";
    }
}
