namespace Kavrin;

/// <summary>What guides and steps share: triggers built from a table cell, and a readiness check over all of them.</summary>
public abstract class GuideTriggerHandler
{
    private List<ITrigger>? m_Trigger;
    private bool m_IsTracking;

    public bool isTracking => m_IsTracking;

    public virtual bool CheckNeedJump() => false;

    /// <summary>Starts the triggers, loading them the first time. False when there are none to start or the guide jumps.</summary>
    public bool StartTrack()
    {
        if (!m_IsTracking)
        {
            if (CheckNeedJump())
                return false;
            if (m_Trigger is null && (m_Trigger = GetTriggerArray()) is null)
                return false;

            m_IsTracking = true;
            foreach (var trigger in m_Trigger.ToArray())
            {
                // A trigger that reports from its start may already have finished what this handler is for.
                if (!m_IsTracking)
                    break;
                trigger.Start(OnTriggerEvent);
            }
        }

        CheckAllTriggerState();
        return true;
    }

    public void StopTrack()
    {
        if (!m_IsTracking)
            return;
        m_IsTracking = false;
        foreach (var trigger in m_Trigger?.ToArray() ?? [])
            trigger.Stop();
    }

    public void OnTriggerEvent(bool result, ITrigger trigger) => CheckAllTriggerState();

    /// <summary>Reports all triggers ready, or not. A handler that has stopped tracking hears nothing more.</summary>
    public void CheckAllTriggerState()
    {
        if (!m_IsTracking || m_Trigger is not { Count: > 0 } triggers)
            return;

        foreach (var trigger in triggers)
        {
            if (!trigger.isReady)
            {
                OnAllTriggerEvent(false);
                return;
            }
        }

        OnAllTriggerEvent(true);
    }

    /// <summary>The triggers of a cell, or null when it makes none.</summary>
    public static List<ITrigger>? LoadTrigger(string? context, string? common)
    {
        if (string.IsNullOrEmpty(context))
            return null;

        var commonParams = BuildCommonParams(common, "Create Runtime Param Failed:");
        List<ITrigger> triggers = [];
        foreach (var (name, argument) in Entries(context))
        {
            if (GuideTriggerFactory.S.Create(name) is not { } trigger)
            {
                Log.e("Create Trigger Failed:" + name);
                continue;
            }

            if (argument is not null)
                trigger.SetParam(GuideConfigParamProcess.ProcessParam(argument, commonParams));
            triggers.Add(trigger);
        }

        return triggers.Count > 0 ? triggers : null;
    }

    /// <summary>
    /// The entries of a cell: ";" between entries, ":" between a class name and its arguments. The argument is null for an
    /// entry without ":", and empty for one that ends with it.
    /// </summary>
    internal static IEnumerable<(string Name, string? Argument)> Entries(string cell)
    {
        foreach (var entry in cell.Split(';'))
        {
            if (entry.Length == 0)
                continue;
            var pieces = entry.Split(':');
            yield return (pieces[0], pieces.Length > 1 ? pieces[1] : null);
        }
    }

    /// <summary>The common parameters of a cell; runtime parameters may refer only to those before them.</summary>
    internal static object?[]? BuildCommonParams(string? common, string failure)
    {
        if (common is null)
            return null;

        var pieces = common.Split(';');
        var result = new object?[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!pieces[i].Contains(':'))
            {
                result[i] = pieces[i];
                continue;
            }

            var parts = pieces[i].Split(':');
            if (RuntimeParamFactory.S.Create(parts[0]) is not { } param)
            {
                Log.e(failure + parts[0]);
                continue;
            }

            param.SetParam(GuideConfigParamProcess.ProcessParam(parts[1], result));
            result[i] = param;
        }

        return result;
    }

    protected virtual void OnAllTriggerEvent(bool ready) { }

    protected virtual List<ITrigger>? GetTriggerArray() => null;
}
