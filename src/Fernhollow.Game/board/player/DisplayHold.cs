namespace Marrowby.Game.Common;

/// <summary>
/// Keeps the displays of a balance on what they show for now, for a prize that is paid at once but shown only later.
/// Each hold is released once; the last release has the displays show the balance as it is.
/// </summary>
public sealed class DisplayHold(Action showPresent)
{
    int m_Holds;

    public bool IsOn => m_Holds > 0;

    public void Hold() => m_Holds++;

    public void Release()
    {
        if (m_Holds == 0)
            return;

        if (--m_Holds == 0)
            showPresent();
    }
}
