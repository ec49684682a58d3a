namespace Kavrin;

/// <summary>
/// The framework's dim over the screen. It tells whoever opened it its sorting order, so that a node can stay bright above
/// it, and takes every touch that falls on it.
/// </summary>
public class HighlightMaskPanel : AbstractPanel
{
    private Action<int>? m_OnSortingLayerUpdateListener;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is { Length: > 0 })
            m_OnSortingLayerUpdateListener = args[0] as Action<int>;
        OnSortingLayerUpdate();
    }

    protected override void OnSortingLayerUpdate()
    {
        if (m_OnSortingLayerUpdateListener is { } listener)
            listener(Owner.Get<Canvas>()?.SortingOrder ?? -1);
    }

    [Template("UI/Panels/Guide/HighlightMaskPanel2")]
    private static void Build(SceneObject root)
    {
        root.AddPanel<HighlightMaskPanel>(logType: PanelEventLogType.None);
        var dim = root.Node("Dim").Stretch();
        dim.Add(new RawImage { Color = Theme.Shade });
        dim.Add(new GuideHighlightMask { shape = GuideHighlightMask.Shape.CircleSquare, material = new Material(GuideShaders.Hole) });
        root.Add<CanvasGroup>();
        root.Add(new Animator { IsUnscaled = true }).WithDefault(new AnimationClip("In").Fade("", (0, 0), (0.2f, 1)));
    }
}
