namespace Kavrin;

/// <summary>
/// The one dim that popups share. Each opens it with <c>OpenDependPanel(EngineUI.MaskPanel, -1)</c>, so it lies just below
/// the highest of them and closes with the last.
/// </summary>
public class MaskPanel : AbstractPanel
{
    [Template("UI/Panels/Common/MaskPanel")]
    private static void Build(SceneObject root)
    {
        root.AddPanel<MaskPanel>(logType: PanelEventLogType.None);
        root.Dim();
        root.Add<CanvasGroup>();
        root.Add(new Animator { IsUnscaled = true }).WithDefault(new AnimationClip("In").Fade("", (0, 0), (0.15f, 1)));
    }
}
