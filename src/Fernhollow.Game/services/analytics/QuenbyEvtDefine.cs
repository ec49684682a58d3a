/*
 * Keeps an interval and a running count for each action type. SetPlayerActionInterval must come
 * before AddPlayerActionCount, which tells the caller when a report is due; a reset clears both
 * maps, so the intervals must then be set again.
 */
namespace Kavrin;

/// <summary>Throttles the reports of frequent player actions to one in every so many. Nothing here is saved.</summary>
public static class QuenbyEvtDefine
{
    private static readonly Dictionary<string, int> m_PlayerActionEvtIntervals = [];
    private static readonly Dictionary<string, int> m_PlayerActionCounts = [];

    static QuenbyEvtDefine() => Statics.OnReset(() =>
    {
        m_PlayerActionEvtIntervals.Clear();
        m_PlayerActionCounts.Clear();
    });

    public enum StageUnlockType
    {
        Coins,
        Gem,
        AD,
    }

    public static void SetPlayerActionInterval(string type, int interval, bool cleanCount)
    {
        var isKnown = m_PlayerActionEvtIntervals.ContainsKey(type);
        if (isKnown)
            Log.w("same type has been set already, will update the interval: " + type);
        m_PlayerActionEvtIntervals[type] = interval;
        // A new type gets a count even if cleanCount is false, because AddPlayerActionCount reads
        // the entry without checking for it.
        if (cleanCount || !isKnown)
            m_PlayerActionCounts[type] = 0;
    }

    /// <summary>True when the count has reached the interval, and so starts again from 0.</summary>
    public static bool AddPlayerActionCount(string type, int count)
    {
        if (!TryGetInterval(type, out var interval))
            return false;
        // With interval 5 and steps of 3, the first call gives 3 and false, the second 6 and true.
        // The surplus 1 is not carried over.
        var isDue = (m_PlayerActionCounts[type] += count) >= interval;
        if (isDue)
            m_PlayerActionCounts[type] = 0;
        return isDue;
    }

    /// <summary>
    /// An unknown type gives 0 and logs an error.
    /// </summary>
    public static int GetActionIntervalFromType(string type) => TryGetInterval(type, out var interval) ? interval : 0;

    private static bool TryGetInterval(string type, out int interval)
    {
        if (m_PlayerActionEvtIntervals.TryGetValue(type, out interval))
            return true;
        Log.e("call QuenbyEvt_SetPlayerAction() to set interval first! error type: " + type);
        return false;
    }
}
