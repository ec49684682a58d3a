/*
 * Polls a list of monitors once per frame, the last registered first. Each monitor remembers
 * whether its key was held, and picks its callback by comparing that with the present state.
 */
namespace Kavrin;

/// <summary>Watches keys of the keyboard.</summary>
public class KeyboardInputter : IInputter
{
    private readonly List<KeyCodeMonitor> m_MonitorList = [];

    /// <summary>
    /// Monitors keep their last state while this is false, so a key let go in the meantime reports
    /// its end after re-enabling.
    /// </summary>
    public bool isEnabled { get; set; } = true;

    public void RegisterKeyCodeMonitor(Key code, Action? begin, Action? end, Action? press) =>
        m_MonitorList.Add(new KeyCodeMonitor(code, begin, end, press));

    public void Release() => m_MonitorList.Clear();

    public void LateUpdate()
    {
        // A callback may release the monitors.
        for (int i = m_MonitorList.Count - 1; isEnabled && i >= 0 && i < m_MonitorList.Count; i--)
        {
            m_MonitorList[i].LateUpdate();
        }
    }

    private sealed class KeyCodeMonitor(Key code, Action? begin, Action? end, Action? press)
    {
        private bool m_IsPrecessing;

        public void LateUpdate()
        {
            bool wasHeld = m_IsPrecessing;
            // Stored before the callback runs. A key held for three polls gives begin, press,
            // press, and then end on the fourth.
            m_IsPrecessing = Input.IsHeld(code);
            var callback = (wasHeld, m_IsPrecessing) switch
            {
                (false, true) => begin,
                (true, true) => press,
                (true, false) => end,
                _ => null,
            };
            callback?.Invoke();
        }
    }
}
