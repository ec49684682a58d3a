namespace Fernhollow.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether the last toggle that is on may be switched off too.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? Selected => _toggles.Find(toggle => toggle.IsOn);

    internal void Join(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal bool MaySwitchOff(Toggle toggle) => AllowsNone || _toggles.Exists(other => other != toggle && other.IsOn);

    internal void SwitchOffAllBut(Toggle chosen, bool notify)
    {
        foreach (var toggle in _toggles.ToArray())
        {
            if (toggle != chosen)
                toggle.Set(false, notify);
        }
    }
}
