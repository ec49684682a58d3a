namespace Marrowby.Game.Common;

/// <summary>Returns the lobby to its home view.</summary>
public sealed class BtnHome : BtnBase
{
    public void OpenHomePanel() => ShowView(m_Home);

    protected override void Start() => m_Btn.Clicked.Add(OpenHomePanel);
}
