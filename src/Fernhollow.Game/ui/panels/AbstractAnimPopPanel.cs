namespace Kavrin;

/// <summary>
/// A panel that opens and closes through states of its animator; the closing state ends in <see cref="OnCloseSelf"/>.
/// </summary>
public class AbstractAnimPopPanel : AbstractPanel
{
    public const string OPEN_STATE = "PanelOpen";
    public const string CLOSE_STATE = "PanelClose";

    protected Animator animator = null!;

    public void OnCloseWithAnim() => animator.Play(CLOSE_STATE);

    public void OnCloseSelf() => CloseSelfPanel();

    protected override void OnUIInit() => animator = Owner.Get<Animator>()!;

    protected override void OnOpen() => animator.Play(OPEN_STATE);
}
