namespace Fernhollow.Engine;

/// <summary>A switch that each click turns over.</summary>
public class Toggle : SquashingControl, IPointerClickHandler
{
    [Wired]
    private bool _isOn;

    [Wired]
    private ToggleGroup? _group;

    /// <summary>Raised with the new state. In a group, the toggle that goes off reports before the one that comes on.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Leave(this);
            _group = value;
            _group?.Join(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _group?.Join(this);
        ShowMarks();
    }

    protected override void OnDestroy() => _group?.Leave(this);

    internal void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn || (!isOn && _group?.MaySwitchOff(this) == false))
            return;

        _isOn = isOn;
        if (isOn)
            _group?.SwitchOffAllBut(this, notify);

        ShowMarks();
        if (notify)
            Changed.Raise(isOn);
    }

    private void ShowMarks()
    {
        OnMark?.SetActive(_isOn);
        OffMark?.SetActive(!_isOn);
    }
}
