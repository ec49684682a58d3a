namespace Marrowby.Game.Common;

/// <summary>A button of the lobby's bottom row. Of the row's three views, exactly one is shown.</summary>
public abstract class BtnBase : Behaviour
{
    public Button m_Btn = null!;
    public SceneObject m_Home = null!;
    public SceneObject m_Rank = null!;
    public SceneObject m_Wallet = null!;

    protected void ShowView(SceneObject view)
    {
        m_Home.SetActive(view == m_Home);
        m_Rank.SetActive(view == m_Rank);
        m_Wallet.SetActive(view == m_Wallet);
    }
}
