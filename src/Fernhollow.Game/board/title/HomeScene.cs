namespace Marrowby.Game.Common;

/// <summary>
/// The title scene. It logs the player in, as a guest unless an outside login answers, and hands over to the lobby.
/// </summary>
public sealed partial class HomeScene : BaseScene
{
    /// <summary>Called with the login code, or with null for a guest.</summary>
    public static Action<string?>? OnLoginCallBack;

    AnimatedButton soundButton = null!;
    AnimatedButton musicButton = null!;
    Toggle m_ToggleAgree = null!;
    Button m_BtnWechat = null!;
    Button m_BtnGuest = null!;

    static HomeScene() => Statics.OnReset(() => OnLoginCallBack = null);

    public void OnSettingsButtonPressed() => OpenPopup<SettingsPopup>("Popups/SettingsPopup");

    public void OnSoundButtonPressed() => SoundSwitches.ToggleSound();

    public void OnMusicButtonPressed() => SoundSwitches.ToggleMusic();

    public void OnBtnTouristClick()
    {
        if (!m_ToggleAgree.IsOn)
            return;

        EnableBtn(false);
        OnLoginCallBack?.Invoke(null);
    }

    /// <summary>The login itself runs outside the game and answers with an event.</summary>
    public void OnBtnLoginClick()
    {
        if (m_ToggleAgree.IsOn)
            EnableBtn(false);
    }

    public void EnableBtn(bool enabled) => m_BtnWechat.Interactable = m_BtnGuest.Interactable = enabled;

    /// <summary>Makes the sound and music buttons show the switches.</summary>
    public void UpdateButtons() => SettingWidgets.ShowSwitches(soundButton, musicButton);

    protected override void Start()
    {
        OnLoginCallBack += GameplayMgr.S.LoginCallBack;
        m_BtnWechat.Clicked.Add(OnBtnLoginClick);
        m_BtnGuest.Clicked.Add(OnBtnTouristClick);
        Owner.Listen(CreditEventID.OnCreditUserWechatLogined, OnCreditUserWechatLogined);
        UpdateButtons();
        DataAnalysisMgr.S.CustomEventLifeCircleSingle(Define.FIRST_LOGIN);
        OnLoginCallBack?.Invoke(null);
    }

    void OnCreditUserWechatLogined(int key, params object[] args)
    {
        if (args is not [var code, ..])
            return;

        EnableBtn(true);
        OnLoginCallBack?.Invoke(code?.ToString());
    }
}
