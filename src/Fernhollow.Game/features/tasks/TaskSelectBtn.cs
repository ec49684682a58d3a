namespace Torvane.Game;

/// <summary>A tab of two looks: raised and clickable, or chosen and still.</summary>
public sealed class TaskSelectBtn : Component
{
    public Button m_BtnSelf = null!;
    public SceneObject m_objEnable = null!;
    public SceneObject m_objUnEnable = null!;

    public Button BtnSelf => m_BtnSelf;

    /// <summary>False for the chosen tab, which the player cannot click again.</summary>
    public void SetEnable(bool isEnable)
    {
        m_BtnSelf.Interactable = isEnable;
        m_objEnable.SetActive(isEnable);
        m_objUnEnable.SetActive(!isEnable);
    }
}
