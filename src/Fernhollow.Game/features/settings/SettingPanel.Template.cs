/*
 * Builds the lobby settings card from top to bottom: sound row, rules, three links and version
 * line, with the account controls added last. Captions left empty here are filled by OnUIInit, so
 * a new empty one needs its text there. The service card is built visible, and OnOpen hides it
 * through its CanvasGroup.
 */
namespace Torvane.Game;

public sealed partial class SettingPanel
{
    [Template("UI/Panels/SettingPanel/SettingPanel")]
    static void Build(SceneObject root)
    {
        var panel = root.AddAnimPanel<SettingPanel>();

        var card = root.Card("Background", width: 620, height: 980);
        panel.m_Title = card.Title("", Theme.Neutral);
        panel.m_CloseBtn = card.CloseButton();

        var sound = card.SettingRow("Sound", "sound", "", y: 345);
        panel.m_Sound = sound.Find("Label")!.Require<Text>();
        // Both faces stand at x 175 because ShowSoundState shows one and hides the other.
        panel.m_SoundOnBtn = sound.SwitchFace("SoundOnButton", on: true, x: 175).AsButton();
        panel.m_SoundOffBtn = sound.SwitchFace("SoundOffButton", on: false, x: 175).AsButton();

        var rules = card.Inset("Rules", width: 520, height: 290, y: 132);
        rules.Label("Headline", Phrase("HowToPlay"), Theme.Heading.Sized(32), y: 108);
        panel.m_TxtRules = rules.Paragraph("Text", "", Theme.Note.Left, y: -24, width: 470, height: 216);

        (panel.m_ProtocalBtn, panel.m_TermsOfUse) = AddLink(card, "TermsButton", y: -80);
        (panel.m_PrivacyBtn, panel.m_PoloticOfPrivacy) = AddLink(card, "PrivacyButton", y: -180);
        (panel.m_QuestionBtn, panel.m_FAQ) = AddLink(card, "QuestionButton", y: -280);

        panel.m_Version = card.Label("Version", "", Theme.Note.Right, x: -106, y: -385, width: 200);
        panel.m_VersionValue = card.Label("VersionValue", "", Theme.Note.Left, x: 104, y: -385, width: 200);
        panel.AddAccountControls(card);
    }

    /// <summary>
    /// Returns the caption along with the button, since the link's text is set later. Links 88 high
    /// at steps of 100 leave gaps of 12.
    /// </summary>
    static (Button, Text) AddLink(SceneObject card, string name, float y)
    {
        var button = card.PillButton(name, "", Theme.Neutral, y, width: 480, height: 88);
        return (button, button.Caption);
    }

    /// <summary>Logging out and calling support have nothing behind them, so their buttons stay out of sight.</summary>
    void AddAccountControls(SceneObject card)
    {
        // This node shares y -385 with the version labels, so showing it would lay its buttons
        // over them.
        var account = card.Node("Account", y: -385).Hidden();
        m_UnregisterBtn = account.PillButton("LogOutButton", "", Theme.Stop, x: -130, width: 240, height: 80);
        m_LogOut = m_UnregisterBtn.Caption;
        m_OpenServiceBtn =
            account.PillButton("ServiceButton", Phrase("CustomerService"), Theme.Neutral, x: 130, width: 240, height: 80);

        var service = card.Card("Service", width: 520, height: 300).Ribbon(Phrase("CustomerService"), Theme.Neutral);
        // ShowServicePanel works on this group, so it covers the card with its close and call
        // buttons.
        m_ServiceGroup = service.Add<CanvasGroup>();
        m_CloseServiceBtn = service.CloseButton(name: "CloseServiceButton");
        m_CallServiceBtn = service.PillButton("CallButton", Phrase("Contact"), Theme.Go, y: -10, icon: "chat", width: 380);
    }
}
