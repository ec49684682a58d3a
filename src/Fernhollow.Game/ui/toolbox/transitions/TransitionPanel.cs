namespace Kavrin;

/// <summary>
/// The cover of a transition: it comes in, has the next panel loaded and opened behind it, goes out and closes. As its
/// own action it takes no time over any of that.
/// </summary>
public class TransitionPanel : AbstractPanel, ITransitionAction, ITransitionHandler
{
    private const string LOADER_NAME = "SwitchAnimPanel";

    private TransitionHelper.OpenParam? m_OpenParam;
    private ResLoader? m_NextPanelResLoader;
    private ITransitionAction? m_Action;
    private AbstractPanel? m_NextPanel;

    public AbstractPanel transitionPanel => this;

    ITransitionHandler? ITransitionAction.transitionHandler
    {
        get => this;
        set { }
    }

    public virtual bool transitionSameTime => false;

    public virtual void PrepareTransition() => OnTransitionPrepareFinish();

    public virtual void TransitionIn(AbstractPanel? panel) => OnTransitionInFinish();

    public virtual void TransitionOut(AbstractPanel? panel) => OnTransitionOutFinish();

    public void OnTransitionDestroy() { }

    public void OnNextPanelReady() { }

    // An action may still report after the cover was closed from outside, so each step checks that it is wanted.
    public void OnTransitionPrepareFinish()
    {
        if (m_OpenParam is not { } request || m_Action is not { } action)
            return;
        if (action.transitionSameTime)
            LoadNextPanelRes(request);
        else
            action.TransitionIn(request.prePanel);
    }

    public void OnTransitionInFinish()
    {
        if (m_OpenParam is not { } request || m_Action is not { } action)
            return;
        if (!action.transitionSameTime)
            LoadNextPanelRes(request);
        if (request.needClosePrePanel && request.prePanel.IsAlive())
            UIMgr.S.ClosePanel(request.prePanel);
    }

    public void OnTransitionOutFinish()
    {
        if (m_OpenParam is null)
            return;
        m_NextPanel.OrNull()?.OnTransitionFinish(true);
        CloseSelfPanel();
    }

    protected override void OnPanelOpen(params object[] args)
    {
        m_OpenParam = args is [TransitionHelper.OpenParam request, ..] ? request : null;
        if (m_OpenParam is null)
        {
            CloseSelfPanel();
            return;
        }

        m_Action = m_OpenParam.action ?? this;
        m_Action.transitionHandler = this;
        m_Action.PrepareTransition();
    }

    protected override void OnClose()
    {
        m_Action?.OnTransitionDestroy();
        (m_OpenParam, m_Action, m_NextPanel) = (null, null, null);
        RecycleLoader();
    }

    private void LoadNextPanelRes(TransitionHelper.OpenParam request)
    {
        var data = request.nextPanelUIID < 0 ? null : UIDataTable.Get(request.nextPanelUIID);
        if (data is null)
        {
            if (request.nextPanelUIID >= 0)
                Log.e($"The transition's next panel {request.nextPanelUIID} is not registered.");
            OnNextPanelResLoadFinish(hasNextPanel: false);
            return;
        }

        m_NextPanelResLoader?.ReleaseAllRes();
        m_NextPanelResLoader ??= ResLoader.Allocate(LOADER_NAME);
        UIMgr.CollectDynamicResource(data, m_NextPanelResLoader, request.args);
        m_NextPanelResLoader.Add2Load(data.fullPath);
        m_NextPanelResLoader.LoadAsync(() => OnNextPanelResLoadFinish(hasNextPanel: true));
    }

    private void OnNextPanelResLoadFinish(bool hasNextPanel)
    {
        // Held here, because an action that takes no time has closed the cover before the last line.
        if (m_OpenParam is not { } request || m_Action is not { } action)
            return;
        if (hasNextPanel)
            UIMgr.S.OpenPanel(request.nextPanelUIID, OnNextPanelOpen, request.args);

        // A panel whose template is missing never calls back, and must not leave the cover up for good.
        if (!hasNextPanel || (m_NextPanelResLoader is not null && UIMgr.S.FindPanel(request.nextPanelUIID) is null))
            OnNextPanelOpen(null);
        action.OnNextPanelReady();
    }

    private void OnNextPanelOpen(AbstractPanel? panel)
    {
        RecycleLoader();
        if (m_OpenParam is not { } request || m_Action is not { } action)
            return;
        m_NextPanel = panel;
        if (action.transitionSameTime)
            action.TransitionIn(request.prePanel);
        action.TransitionOut(panel);
    }

    private void RecycleLoader()
    {
        m_NextPanelResLoader?.Recycle2Cache();
        m_NextPanelResLoader = null;
    }

    [Template("UI/Panels/Common/TransitionPanel")]
    private static void Build(SceneObject root) => root.AddPanel<TransitionPanel>(logType: PanelEventLogType.None).Owner.Blocker("Blocker");
}
