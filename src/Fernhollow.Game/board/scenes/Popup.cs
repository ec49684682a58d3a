namespace Marrowby.Core;

/// <summary>The base of every popup of the puzzle. Subclasses that override a hook call the base first.</summary>
public class Popup : Behaviour
{
    const float ClosingSeconds = 0.5f;

    public readonly Signal onOpen = new();
    public readonly Signal onClose = new();

    public BaseScene parentScene = null!;

    Animator? animator;

    /// <summary>True from <see cref="Close"/> on, while the popup is still on the screen.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Closes the popup once, however often it is called. From then on the popup takes no input.</summary>
    public void Close()
    {
        if (IsClosing || IsDestroyed)
            return;

        IsClosing = true;
        Owner.GetOrAdd<CanvasGroup>().BlocksRaycasts = false;
        onClose.Raise();
        if (parentScene.IsAlive())
            parentScene.ClosePopup(Owner);

        if (animator is null)
        {
            Owner.Destroy();
            return;
        }

        animator.Play("Close");
        StartRoutine(DestroyPopup());
    }

    protected override void Awake() => animator = Owner.Get<Animator>();

    protected override void Start() => onOpen.Raise();

    protected virtual IEnumerator DestroyPopup()
    {
        yield return Wait.Seconds(ClosingSeconds);
        Owner.Destroy();
    }

    /// <summary>Closes the popup after a while of game time, unless it has been closed before.</summary>
    protected void CloseAfter(float seconds)
    {
        StartRoutine(WaitAndClose());

        IEnumerator WaitAndClose()
        {
            yield return Wait.Seconds(seconds);
            CloseByItself();
        }
    }

    /// <summary>
    /// Closes the popup unasked. A press that lands while it goes, or a moment after, was meant for it: the scene beneath
    /// doesn't get it.
    /// </summary>
    protected void CloseByItself()
    {
        if (IsClosing || IsDestroyed)
            return;

        if (parentScene.IsAlive())
            parentScene.IgnorePressesFor((animator is null ? 0 : ClosingSeconds) + BaseScene.StrayPressSeconds);
        Close();
    }
}
