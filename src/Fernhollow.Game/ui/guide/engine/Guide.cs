namespace Kavrin;

/// <summary>One tutorial: its triggers start it, and its steps run until the last one in the table has finished.</summary>
public sealed class Guide(int guideId) : GuideTriggerHandler
{
    private readonly int m_GuideId = guideId;
    private List<GuideStep>? m_GuideSteps;
    private bool m_IsActive;
    private int m_LastFinishStepID;

    public int guideID => m_GuideId;

    public bool isActive => m_IsActive;

    /// <summary>The highest step id finished so far.</summary>
    public int lastFinishStepID => m_LastFinishStepID;

    private TDGuide? row => TDGuideTable.GetData(m_GuideId);

    /// <summary>A guide without its row, or whose jump triggers are all ready now, is skipped.</summary>
    public override bool CheckNeedJump()
    {
        if (row is not { } data)
            return true;
        if (LoadTrigger(data.jumpTrigger, data.commonParam) is not { } jumps)
            return false;
        return jumps.All(trigger => trigger.isReady);
    }

    /// <summary>Builds the steps after the last key frame and starts tracking them. False when there is none to build.</summary>
    public bool ActiveSelf()
    {
        if (m_IsActive)
            return true;
        m_IsActive = true;

        if (m_GuideSteps is null)
        {
            m_LastFinishStepID = GuideMgr.S.GetGuideLastStep(m_GuideId);
            List<GuideStep> steps = [];
            foreach (var stepRow in TDGuideStepTable.GetDataAsGuideID(m_GuideId))
            {
                if (stepRow.id > m_LastFinishStepID)
                    steps.Add(new GuideStep(stepRow.id, this));
            }

            if (steps.Count == 0)
                return false;
            m_GuideSteps = steps;
        }

        Log.i("#Guide Start:" + m_GuideId);
        EventSystem.S.Send(EngineEventID.OnGuideIdChange, m_GuideId);
        TrackNextStep();
        return true;
    }

    public void AddStep(GuideStep step) => (m_GuideSteps ??= []).Add(step);

    /// <summary>Tracks every unfinished step at once, and finishes those at or below the last finished id.</summary>
    public void TrackNextStep()
    {
        foreach (var step in m_GuideSteps?.ToArray() ?? [])
        {
            if (step.stepID > m_LastFinishStepID)
            {
                step.StartTrack();
                if (m_GuideSteps is null)
                    return;
            }
            else
            {
                step.Finish();
            }
        }
    }

    public void OnStepFinish(GuideStep step, bool forceFinishAllSteps)
    {
        if (step.stepID > m_LastFinishStepID)
        {
            m_LastFinishStepID = step.stepID;
            GuideMgr.S.FinishStep(step);
        }

        var last = TDGuideStepTable.GetGuideLastStep(m_GuideId);
        if (last is null || last.id == m_LastFinishStepID || forceFinishAllSteps)
        {
            ClearSelf();
            GuideMgr.S.FinishGuide(this);
            Log.i("#Guide Finish:" + m_GuideId);
        }
        else
        {
            TrackNextStep();
        }
    }

    public bool IsStepFinish(int stepID) => m_LastFinishStepID >= stepID;

    public void ClearSelf()
    {
        StopTrack();
        if (!m_IsActive)
            return;

        m_IsActive = false;
        var steps = m_GuideSteps;
        m_GuideSteps = null;
        foreach (var step in steps ?? [])
            step.Finish();
    }

    protected override void OnAllTriggerEvent(bool ready)
    {
        if (ready && !m_IsActive)
            ActiveSelf();
    }

    protected override List<ITrigger>? GetTriggerArray() => row is { } data ? LoadTrigger(data.trigger, data.commonParam) : null;
}
