namespace Kavrin;

/// <summary>Shows one object while a toggle is on and another while it is off.</summary>
public sealed class ToggleExtend : Behaviour
{
    /// <summary>The one on this object unless set.</summary>
    public Toggle? m_Toggle;

    public SceneObject? m_EnableStateRoot;
    public SceneObject? m_DisableStateRoot;

    protected override void Awake()
    {
        if ((m_Toggle ??= Owner.Get<Toggle>()) is not { } toggle)
            return;
        toggle.Changed.Add(ShowState);
        ShowState(toggle.IsOn);
    }

    private void ShowState(bool isOn)
    {
        m_EnableStateRoot?.SetActive(isOn);
        m_DisableStateRoot?.SetActive(!isOn);
    }
}
