namespace Kavrin;

/// <summary>A panel transition behind an iris wipe. If the wipe cannot be loaded, the panels change without it.</summary>
public sealed class FadeInOutAction : ITransitionAction
{
    private const string TEMPLATE_NAME = "SwitchAnimShaderAnim";

    private ResLoader? m_ResLoader;
    private SwitchAnimShaderEffect? m_Effect;

    public ITransitionHandler? transitionHandler { get; set; }

    public bool transitionSameTime => false;

    private ITransitionHandler handler => transitionHandler ?? throw new InvalidOperationException("The action has no handler.");

    public void PrepareTransition()
    {
        m_ResLoader ??= ResLoader.Allocate("FadeInOutAnim");
        m_ResLoader.ReleaseAllRes();
        if (m_ResLoader.Add2Load(TEMPLATE_NAME, OnResLoadFinish))
            m_ResLoader?.LoadAsync();
        else
            handler.OnTransitionPrepareFinish();
    }

    public void TransitionIn(AbstractPanel? panel)
    {
        if (m_Effect.IsAlive())
            m_Effect.FadeIn(handler.OnTransitionInFinish);
        else
            handler.OnTransitionInFinish();
    }

    public void TransitionOut(AbstractPanel? panel)
    {
        if (m_Effect.IsAlive())
            m_Effect.FadeOut(handler.OnTransitionOutFinish);
        else
            handler.OnTransitionOutFinish();
    }

    public void OnTransitionDestroy()
    {
        // The cover panel may be cached, and must not bring this wipe into its next transition.
        m_Effect.OrNull()?.Owner.Destroy();
        m_ResLoader?.Recycle2Cache();
        (m_Effect, m_ResLoader) = (null, null);
    }

    public void OnNextPanelReady()
    {
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        m_Effect = (res.asset as Template)?.Instantiate<SwitchAnimShaderEffect>(handler.transitionPanel.Owner);
        handler.OnTransitionPrepareFinish();
    }

    [Template("UI/Panels/Common/" + TEMPLATE_NAME)]
    private static void Build(SceneObject root)
    {
        root.Stretch().Add(new RawImage { Color = Theme.Shade.Opaque() });
        root.Add<SwitchAnimShaderEffect>().m_Material = SwitchAnimShaderEffect.CreateIris();
    }
}
