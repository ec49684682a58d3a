namespace Kavrin;

/// <summary>Turns Escape into the back-key event. Two presses in quick succession that nobody answers quit the game.</summary>
public class KeyCodeTracker
{
    private const double DOUBLE_PRESS_SECONDS = 2;

    private readonly KeyCodeEventInfo m_BackKeyDownInfo = new();
    private DateTime? m_FirstPressTime;
    private Action? m_DefaultProcessListener;

    /// <summary>The listener hears of each unanswered first press.</summary>
    public void SetDefaultProcessListener(Action? listener) => m_DefaultProcessListener = listener;

    public void LateUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            ProcessKeyDown();
        }
    }

    public void ProcessKeyDown()
    {
        m_BackKeyDownInfo.Reset();
        EventSystem.S.Send(EngineEventID.BackKeyDown, m_BackKeyDownInfo);
        if (m_BackKeyDownInfo.IsProcess())
        {
            return;
        }

        if (m_FirstPressTime is not { } firstPress)
        {
            m_FirstPressTime = Clock.UtcNow;
            m_DefaultProcessListener?.Invoke();
            return;
        }

        m_FirstPressTime = null;
        if ((Clock.UtcNow - firstPress).TotalSeconds is >= 0 and <= DOUBLE_PRESS_SECONDS)
        {
            Application.Quit();
        }
    }
}
