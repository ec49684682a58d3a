namespace Kavrin;

/// <summary>The argument of a back-key event; a listener that answers the press calls <see cref="Process"/>.</summary>
public class KeyCodeEventInfo
{
    private bool m_IsProcess;

    public void Process() => m_IsProcess = true;

    public bool IsProcess() => m_IsProcess;

    public void Reset() => m_IsProcess = false;
}
