namespace Kavrin;

/// <summary>Logs the player in to the social network, with a retry after a failure.</summary>
public sealed class FBLoginPanel : AbstractPanel
{
    public const string PATH = "Social/FBLoginPanel";

    [Wired] private Button m_RetryButton = null!;
    [Wired] private Button m_OKButton = null!;
    [Wired] private Button m_CloseButton = null!;
    [Wired] private Text m_LoginState = null!;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        m_RetryButton.Clicked.Add(TryLogin);
        m_CloseButton.Clicked.Add(CloseSelfPanel);
        m_OKButton.Clicked.Add(CloseSelfPanel);
    }

    protected override void OnOpen()
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        RegisterEvent(SDKEventID.OnFBLoginEvent, OnLoginEvent);
        TryLogin();
    }

    private void TryLogin()
    {
        m_RetryButton.Owner.SetActive(false);
        m_CloseButton.Owner.SetActive(false);
        m_OKButton.Owner.SetActive(false);
        if (FacebookSocialAdapter.S.socialState < SocialState.Logined)
            FacebookSocialAdapter.S.PromptForLogin();
        else
            m_OKButton.Owner.SetActive(true);
    }

    private void OnLoginEvent(int key, params object[] args)
    {
        bool success = args is [true, ..];
        m_OKButton.Owner.SetActive(success);
        m_CloseButton.Owner.SetActive(!success);
        m_RetryButton.Owner.SetActive(!success);
    }

    [Template("UI/Panels/" + PATH)]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<FBLoginPanel>();
        var card = root.Card("Background", width: 620, height: 660).Ribbon(Phrase("FriendsLoginTitle"), Theme.Neutral);
        card.Picture("Owl", "owl_wave", y: 150, size: 200);
        panel.m_LoginState = card.Paragraph("State", Phrase("FriendsLoginMessage"), width: 520, height: 110, y: -20);
        panel.m_OKButton = card.PillButton("OKButton", Phrase("ServerMessageOk"), Theme.Go, y: -180, width: 300);
        panel.m_RetryButton = card.PillButton("RetryButton", Phrase("FriendsRetry"), Theme.Neutral, y: -180, width: 300, icon: "retry");
        panel.m_CloseButton = card.CloseButton();
    }
}
