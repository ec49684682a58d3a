namespace Kavrin;

/// <summary>
/// Runs the guides of the tables "guide" and "guide_step". Finished guides and the latest key frame of each are kept in the
/// record store, so that a guide never runs twice and an interrupted one resumes after its last key frame.
/// </summary>
[TMonoSingleton("[Game]/GuideMgr")]
public sealed class GuideMgr : TMonoSingleton<GuideMgr>
{
    private readonly List<Guide> m_TrackingGuideList = [];
    private readonly List<TDGuide> m_UnTrackingGuide = [];

    /// <summary>The guides being tracked or run, in the order they were added.</summary>
    public IReadOnlyList<Guide> trackingGuides => m_TrackingGuideList;

    public static string GetGuideKey(int guideID) => $"guide_{guideID}";

    public static string GetLastKeyStepKey(int guideID) => $"guidekey_{guideID}";

    public override void OnSingletonInit()
    {
        RegisterGuideCommand(typeof(ButtonHackCommand));
        RegisterGuideCommand(typeof(DelayCommand));
        RegisterGuideCommand(typeof(HighlightUICommand));
        RegisterGuideCommand(typeof(GuideHandCommand));
        RegisterGuideCommand(typeof(PlayAudioCommand));
        RegisterGuideCommand(typeof(EventPauseCommand));
        RegisterGuideCommand(typeof(MonoFuncCall));
        RegisterGuideCommand(typeof(OpenPanelCommand));
        RegisterGuideCommand(typeof(ButtonCommand));

        RegisterGuideTrigger(typeof(TopPanelTrigger));
        RegisterGuideTrigger(typeof(UINodeVisibleTrigger));
        RegisterGuideTrigger(typeof(EventTrigger));
        RegisterGuideTrigger(typeof(EmptyTrigger));

        RegisterRuntimeParam(typeof(UINodeFinder));
        RegisterRuntimeParam(typeof(MonoFuncCall));
    }

    public void RegisterGuideCommand(Type type) => GuideCommandFactory.S.Register(type);

    public void RegisterGuideTrigger(Type type) => GuideTriggerFactory.S.Register(type);

    public void RegisterRuntimeParam(Type type) => RuntimeParamFactory.S.Register(type);

    public bool IsGuideFinish(int guideID) => DataRecord.S.GetBool(GetGuideKey(guideID));

    /// <summary>The step after which the guide resumes: its latest key frame, or the one before its first step.</summary>
    public int GetGuideLastStep(int guideID)
    {
        int key = DataRecord.S.GetInt(GetLastKeyStepKey(guideID));
        if (key > 0)
            return key;
        return TDGuideStepTable.GetGuideFirstStep(guideID) is { } first ? first.id - 1 : -1;
    }

    /// <summary>Tracks every unfinished guide whose required guide is finished, and parks the others.</summary>
    public void StartGuideTrack()
    {
        foreach (var data in TDGuideTable.dataList)
        {
            if (IsGuideFinish(data.id))
                continue;
            if (data.requireGuideId <= 0 || IsGuideFinish(data.requireGuideId))
                m_TrackingGuideList.Add(new Guide(data.id));
            else
                m_UnTrackingGuide.Add(data);
        }

        bool skipped = false;
        for (int i = m_TrackingGuideList.Count - 1; i >= 0; i--)
        {
            // Guides may finish while others start, so the place is checked again.
            if (i >= m_TrackingGuideList.Count)
                continue;
            var guide = m_TrackingGuideList[i];
            if (!guide.StartTrack())
            {
                MarkFinished(guide.guideID);
                m_TrackingGuideList.Remove(guide);
                skipped = true;
            }
        }

        if (skipped)
            ReCheckUnTrackGuide();
    }

    /// <summary>Saves the highest key frame at or below a finished step. The saved value only grows.</summary>
    public void FinishStep(GuideStep step)
    {
        int guideID = step.guide.guideID;
        string key = GetLastKeyStepKey(guideID);
        int saved = DataRecord.S.GetInt(key);
        if (saved >= step.stepID || TDGuideStepTable.GetData(step.stepID) is not { } data)
            return;

        int? reached = data.keyFrame ? data.id : null;
        var rows = TDGuideStepTable.GetDataAsGuideID(guideID);
        for (int i = rows.Count - 1; reached is null && i >= 0; i--)
        {
            if (!rows[i].keyFrame)
                continue;
            if (saved >= rows[i].id)
                break;
            if (step.stepID >= rows[i].id)
                reached = rows[i].id;
        }

        if (reached is { } id)
        {
            DataRecord.S.SetInt(key, id);
            DataRecord.S.Save();
        }
    }

    /// <summary>Records a finished guide and starts the guides that waited for it.</summary>
    public void FinishGuide(Guide guide)
    {
        m_TrackingGuideList.Remove(guide);
        MarkFinished(guide.guideID);

        bool skipped = false;
        for (int i = m_UnTrackingGuide.Count - 1; i >= 0; i--)
        {
            if (i >= m_UnTrackingGuide.Count || m_UnTrackingGuide[i] is not { } data || data.requireGuideId != guide.guideID)
                continue;

            var released = new Guide(data.id);
            m_UnTrackingGuide.Remove(data);
            if (released.StartTrack())
            {
                m_TrackingGuideList.Add(released);
            }
            else
            {
                MarkFinished(data.id);
                skipped = true;
            }
        }

        if (skipped)
            ReCheckUnTrackGuide();
    }

    private void ReCheckUnTrackGuide()
    {
        bool skipped = true;
        while (skipped && m_UnTrackingGuide.Count > 0)
        {
            skipped = false;
            for (int i = m_UnTrackingGuide.Count - 1; i >= 0; i--)
            {
                if (i >= m_UnTrackingGuide.Count)
                    continue;
                var data = m_UnTrackingGuide[i];
                if (data.requireGuideId <= 0 || !IsGuideFinish(data.requireGuideId))
                    continue;

                var released = new Guide(data.id);
                m_UnTrackingGuide.Remove(data);
                m_TrackingGuideList.Add(released);
                if (!released.StartTrack())
                {
                    MarkFinished(data.id);
                    m_TrackingGuideList.Remove(released);
                    skipped = true;
                }
            }
        }
    }

    private static void MarkFinished(int guideID)
    {
        DataRecord.S.SetBool(GetGuideKey(guideID), true);
        DataRecord.S.Save();
    }
}
