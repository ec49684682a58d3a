using System.Text;

namespace Kavrin;

/// <summary>Named timing measurements, which nest like a stack, and a dump of the slow ones.</summary>
public sealed class TimeDebugger(string name)
{
    private readonly Stack<TimeItem> m_BeginTimeLists = new();
    private readonly List<TimeItem> m_EndTimeLists = [];

    static TimeDebugger() => Statics.OnReset(() =>
    {
        SHOW_LOG = true;
        S.Reset();
    });

    public static bool SHOW_LOG { get; set; } = true;

    public static TimeDebugger S { get; } = new("Total");

    public TimeItem Begin(string name)
    {
        var item = new TimeItem(name, Clock.Now.Ticks);
        m_BeginTimeLists.Push(item);
        return item;
    }

    /// <summary>Ends the measurement that began last.</summary>
    public void End()
    {
        if (!m_BeginTimeLists.TryPop(out var item))
            return;
        item.endTime = Clock.Now.Ticks;
        m_EndTimeLists.Add(item);
    }

    public void Reset()
    {
        m_BeginTimeLists.Clear();
        m_EndTimeLists.Clear();
    }

    /// <summary>Logs the ended measurements that took more than a number of milliseconds.</summary>
    public void Dump(int min)
    {
        if (!SHOW_LOG)
            return;

        var text = new StringBuilder().AppendLine("Begin Dump Time Debugger :" + name).AppendLine();
        foreach (var item in m_EndTimeLists.Where(item => item.passTime > min))
            text.AppendFormat("#      {2}: [PassTime:{0}, PassTicks:{1}]", item.passTime, item.passTicks, item.name).AppendLine();
        Log.w(text.AppendLine().Append("End Dump Time Debugger :" + name).ToString());
    }

    /// <summary>One measurement, in clock ticks.</summary>
    public sealed record TimeItem(string name, long beginTime)
    {
        public long endTime { get; set; }

        public long passTicks => endTime - beginTime;

        /// <summary>The duration in whole milliseconds.</summary>
        public long passTime => passTicks / TimeSpan.TicksPerMillisecond;
    }
}
