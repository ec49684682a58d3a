namespace Kavrin;

/// <summary>A panel that shows and hides through its animator, and leaves it to its subclass to close.</summary>
public class AbstractAnimOnlinePanel : AbstractPanel
{
    protected Animator animator = null!;

    public virtual void OnClickClose() => animator.Play("animonlinehide");

    public virtual void OnCloseSelf() { }

    protected override void OnUIInit() => animator = Owner.Get<Animator>()!;

    protected override void OnOpen() => animator.Play("animonlineshow");
}
