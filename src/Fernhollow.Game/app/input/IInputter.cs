namespace Kavrin;

/// <summary>Watches keys once per frame.</summary>
public interface IInputter
{
    bool isEnabled { get; set; }

    /// <summary>Calls <paramref name="begin"/> as the key goes down, <paramref name="press"/> in each further frame that it
    /// is held, and <paramref name="end"/> as it comes up.</summary>
    void RegisterKeyCodeMonitor(Key code, Action? begin, Action? end, Action? press);

    void Release();
    void LateUpdate();
}
