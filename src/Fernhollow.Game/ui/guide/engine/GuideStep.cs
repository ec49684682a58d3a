namespace Kavrin;

/// <summary>One step of a guide: active while its triggers are all ready, finished when one of its commands says so.</summary>
public sealed class GuideStep(int stepID, Guide guide) : GuideTriggerHandler
{
    private readonly int m_GuideStepID = stepID;
    private readonly Guide m_Guide = guide;
    private List<AbstractGuideCommand>? m_Commands;
    private bool m_IsActive;

    public Guide guide => m_Guide;

    public int stepID => m_GuideStepID;

    public bool isActive => m_IsActive;

    private TDGuideStep? row => TDGuideStepTable.GetData(m_GuideStepID);

    /// <summary>Starts the commands. False when the step has none, so that it tries again at the next report.</summary>
    public bool ActiveSelf()
    {
        if (m_IsActive)
            return true;
        if (m_Commands is null && (m_Commands = LoadCommands()) is null)
            return false;

        Log.i("#GuideStep Start:" + m_GuideStepID);
        EventSystem.S.Send(EngineEventID.OnStartGuide, m_GuideStepID);
        DataAnalysisMgr.S.CustomEvent("Guide", $"Start_{m_GuideStepID}");

        m_IsActive = true;
        foreach (var command in m_Commands)
        {
            // A command that finished the step from its own start leaves the rest unstarted: nothing would finish them.
            if (!m_IsActive)
                break;
            command.guideStep = this;
            command.Start();
        }

        return true;
    }

    public List<AbstractGuideCommand>? LoadCommands()
    {
        if (row is not { } data || string.IsNullOrEmpty(data.command))
            return null;

        var commonParams = BuildCommonParams(data.commonParam, "Create RuntimeParam Failed:");
        List<AbstractGuideCommand> commands = [];
        foreach (var (name, argument) in Entries(data.command))
        {
            if (GuideCommandFactory.S.Create(name) is not { } command)
            {
                Log.e("Create Command Failed:" + name);
                continue;
            }

            if (argument is not null)
                command.SetParam(GuideConfigParamProcess.ProcessParam(argument, commonParams));
            commands.Add(command);
        }

        return commands.Count > 0 ? commands : null;
    }

    public void OnCommandFinish()
    {
        if (m_IsActive)
            m_Guide.OnStepFinish(this, forceFinishAllSteps: false);
    }

    /// <summary>Stops tracking for good; an active step finishes its commands and says so.</summary>
    public void Finish()
    {
        StopTrack();
        if (!m_IsActive)
            return;

        m_IsActive = false;
        foreach (var command in m_Commands ?? [])
            command.Finish(forceClean: false);
        EventSystem.S.Send(EngineEventID.OnFinishGuide, m_GuideStepID);
        DataAnalysisMgr.S.CustomEvent("Guide", $"Finish_{m_GuideStepID}");
        Log.i("#GuideStep Finish:" + m_GuideStepID);
    }

    protected override void OnAllTriggerEvent(bool ready)
    {
        if (ready && !m_IsActive)
        {
            if (row is { requireStepId: > 0 } data && !m_Guide.IsStepFinish(data.requireStepId))
                return;
            ActiveSelf();
        }
        else if (!ready && m_IsActive)
        {
            m_IsActive = false;
            foreach (var command in m_Commands ?? [])
                command.Finish(forceClean: true);
        }
    }

    protected override List<ITrigger>? GetTriggerArray() => row is { } data ? LoadTrigger(data.trigger, data.commonParam) : null;
}
