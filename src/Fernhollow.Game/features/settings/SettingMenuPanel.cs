namespace Torvane.Game;

/// <summary>The menu that rises from the level's settings button: sound, music and the way out.</summary>
public sealed partial class SettingMenuPanel : AbstractAnimPanel
{
    const string MenuElement = "SettingPanel_Menu";

    Button m_BtnSetting = null!;
    Image m_ImgMask = null!;
    Button m_CloseBtn = null!;
    Button m_BtnExit = null!;
    Toggle m_ToggleSound = null!;
    Toggle m_ToggleMusic = null!;

    /// <summary>Changes only when the menu has finished moving.</summary>
    public bool IsSettingOn { get; private set; }

    /// <summary>Whether the exit button answers; the level turns it off while there is no way out of it.</summary>
    public bool OffersExit
    {
        get => m_BtnExit.Interactable;
        set => m_BtnExit.Interactable = value;
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnSetting.Clicked.Add(ToggleMenu);
        m_CloseBtn.Clicked.Add(OnCloseClick);
        m_BtnExit.Clicked.Add(OnExitClick);

        m_ToggleMusic.IsOn = SoundManager.IsMusicEnabled;
        m_ToggleSound.IsOn = SoundManager.IsSoundEnabled;
        m_ToggleMusic.Changed.Add(SoundSwitches.SetMusic);
        m_ToggleSound.Changed.Add(SoundSwitches.SetSound);
        m_ImgMask.Owner.Require<BoxCollider>().Enabled = false;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        ToggleMenu();
    }

    void ToggleMenu()
    {
        if (IsSettingOn)
            HideSubElements(MenuElement, OnMenuHidden);
        else
            ShowSubElements(MenuElement, () => SetMenuShown(true));
    }

    void OnCloseClick()
    {
        if (IsSettingOn)
            ToggleMenu();
    }

    /// <summary>
    /// Asks the level for its way out, then closes as the close button does: a menu still rising ignores the close and
    /// stays until the player puts it away.
    /// </summary>
    void OnExitClick()
    {
        EventSystem.S.Send(EventID.OnExitBtnClick);
        OnCloseClick();
    }

    void OnMenuHidden()
    {
        SetMenuShown(false);
        CloseSelfPanel();
    }

    void SetMenuShown(bool shown)
    {
        IsSettingOn = shown;
        m_ImgMask.RaycastTarget = shown;
        m_ImgMask.Owner.Require<BoxCollider>().Enabled = shown;
        m_BtnSetting.Owner.SetActive(shown);
    }
}
