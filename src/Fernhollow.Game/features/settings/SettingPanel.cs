/*
 * Runs the lobby settings once the template has built them. OnUIInit wires the buttons and writes
 * the fixed texts, while OnOpen refreshes what may differ between openings: the sound switch, the
 * version and the service card. A press on the switch sets sound and music together, then redraws
 * the switch from AudioMgr.
 */
namespace Torvane.Game;

/// <summary>The lobby's settings: one switch for all sound, the rules, and the links to the legal pages.</summary>
public sealed partial class SettingPanel : AbstractAnimPanel
{
    Button m_SoundOnBtn = null!;
    Button m_SoundOffBtn = null!;
    Button m_PrivacyBtn = null!;
    Button m_QuestionBtn = null!;
    Button m_ProtocalBtn = null!;
    Button m_CloseBtn = null!;
    Button m_UnregisterBtn = null!;
    Text m_VersionValue = null!;
    Text m_TxtRules = null!;
    Text m_Title = null!;
    Text m_Sound = null!;
    Text m_TermsOfUse = null!;
    Text m_PoloticOfPrivacy = null!;
    Text m_LogOut = null!;
    Text m_FAQ = null!;
    Text m_Version = null!;
    CanvasGroup m_ServiceGroup = null!;
    Button m_CloseServiceBtn = null!;
    Button m_OpenServiceBtn = null!;
    Button m_CallServiceBtn = null!;

    /// <summary>
    /// Affects the call button inside the service card, not the button meant to open that card.
    /// </summary>
    public void ShowServiceBtn(bool show) => m_CallServiceBtn.Owner.SetActive(show);

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_PrivacyBtn.Clicked.Add(() => Links.OpenWebPage(CreditHttpConfig.privacyAgreement));
        m_QuestionBtn.Clicked.Add(() => Links.OpenWebPage(CreditHttpConfig.FAQ));
        m_ProtocalBtn.Clicked.Add(() => Links.OpenWebPage(CreditHttpConfig.userAgreement));
        m_CloseBtn.Clicked.Add(CloseSelfPanel);
        // Each face shows the present state, so pressing it asks for the opposite: the "on" face
        // turns sound off.
        m_SoundOnBtn.Clicked.Add(() => SwitchSound(on: false));
        m_SoundOffBtn.Clicked.Add(() => SwitchSound(on: true));
        m_CloseServiceBtn.Clicked.Add(() => ShowServicePanel(false));

        m_TxtRules.Value = "1.Dua elemen yang sama yang berdekatan bisa dihapus.\n"
            + "2.Saat kamu sudah menyelesaikan misi, kamu bisa memutar mesin roulet putar.\n"
            + "3.Kumpulkan puzzle setelah menyelesaikan level";
        m_Title.Value = "Pengaturan";
        m_Sound.Value = "Sound";
        m_TermsOfUse.Value = "Perjanjian pengguna";
        m_PoloticOfPrivacy.Value = "Kebijakan Privasi";
        m_LogOut.Value = "Log Out";
        m_FAQ.Value = "FAQ";
        m_Version.Value = "Versi";
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // The level's menu can change the sound as well, so the switch is read again at each
        // opening.
        ShowSoundState();
        m_VersionValue.Value = $"v{Application.Version}";
        ShowServicePanel(false);
        OpenDependPanel(EngineUI.MaskPanel, -1);
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }

    void SwitchSound(bool on)
    {
        SoundSwitches.SetSound(on);
        SoundSwitches.SetMusic(on);
        // Must come after the two setters, because it reads the stored state and not the value of
        // this press.
        ShowSoundState();
    }

    /// <summary>
    /// Looks at sound alone. With music on and sound off, the switch shows "off", and the next
    /// press turns both on.
    /// </summary>
    void ShowSoundState()
    {
        m_SoundOnBtn.Owner.SetActive(AudioMgr.S.isSoundEnable);
        m_SoundOffBtn.Owner.SetActive(!AudioMgr.S.isSoundEnable);
    }

    /// <summary>
    /// Transparency alone would leave an unseen card catching taps, so raycasts are switched along
    /// with it.
    /// </summary>
    void ShowServicePanel(bool show)
    {
        m_ServiceGroup.Alpha = show ? 1 : 0;
        m_ServiceGroup.BlocksRaycasts = show;
    }
}
