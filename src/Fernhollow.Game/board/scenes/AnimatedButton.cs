namespace Marrowby.Core;

/// <summary>A button that reports its click after its press animation, and then rests for half a second.</summary>
public sealed class AnimatedButton : Behaviour, IPointerClickHandler
{
    const float ClickDelay = 0.1f;
    const float RestSeconds = 0.5f;

    public bool interactable = true;

    Signal m_onClick = new();
    Animator? animator;
    bool blockInput;

    public Signal onClick
    {
        get => m_onClick;
        set => m_onClick = value;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!interactable || blockInput)
            return;

        blockInput = true;
        Press();
        StartRoutine(Rest());
    }

    /// <summary>Presses the button on the player's behalf.</summary>
    public void Press()
    {
        if (!IsActive)
            return;

        animator?.SetTrigger("Pressed");
        StartRoutine(ClickLater());
    }

    protected override void Start() => animator = Owner.Get<Animator>();

    // Switching the button off stops its routines, which would leave it blocked for good.
    protected override void OnDisable() => blockInput = false;

    IEnumerator ClickLater()
    {
        yield return Wait.Seconds(ClickDelay);
        if (Owner.GetInParent<Popup>() is not { IsClosing: true } && !Transition.IsRunning)
            m_onClick.Raise();
    }

    IEnumerator Rest()
    {
        yield return Wait.Seconds(RestSeconds);
        blockInput = false;
    }
}
