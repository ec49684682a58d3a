namespace Fernhollow.Engine;

/// <summary>Something that the player operates with the pointer.</summary>
public abstract class Control : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>The graphic that is dimmed while the control is not interactable; by default the one on its object.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color DisabledTint { get; set; } = new(0.66f, 0.66f, 0.66f, 1);

    /// <summary>Whether it answers now: it is active, enabled and interactable, and so are the groups around it.</summary>
    public bool IsUsable => Interactable && IsActive && GroupState.Of(Owner).Interactable;

    /// <summary>Whether the pointer went down on it and is still held.</summary>
    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnEnable()
    {
        TargetGraphic ??= Owner.Get<Graphic>();
        ShowState();
    }

    protected override void OnDisable() => IsPressed = false;

    private void ShowState() => TargetGraphic?.Tint = Interactable ? Color.White : DisabledTint;
}
