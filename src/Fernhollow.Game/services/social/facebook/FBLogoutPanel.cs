/*
 * Asks for confirmation before a logout. The template builds the card and fills the two button
 * fields, OnUIInit ties them to closing and to Logout, and Logout hands the work to the social
 * adapter and then closes the panel.
 */
namespace Kavrin;

/// <summary>Asks before logging the player out of the social network.</summary>
public sealed class FBLogoutPanel : AbstractPanel
{
    public const string PATH = "Social/FBLogoutPanel";

    [Wired] private Button m_OKButton = null!;
    [Wired] private Button m_CloseButton = null!;

    protected override void OnUIInit()
    {
        m_CloseButton.Clicked.Add(CloseSelfPanel);
        m_OKButton.Clicked.Add(Logout);
    }

    protected override void OnOpen() => OpenDependPanel(EngineUI.MaskPanel, -1);

    private void Logout()
    {
        // The logout runs only in the publish-permission state; in any other state the button just
        // closes the panel.
        if (FacebookSocialAdapter.S.isPublishLoggedIn)
            FacebookSocialAdapter.S.LogOutSocialPlatform();
        CloseSelfPanel();
    }

    [Template("UI/Panels/" + PATH)]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<FBLogoutPanel>();
        var card = root.Card("Background", width: 620, height: 600).Ribbon(Phrase("FriendsLogoutTitle"), Theme.Stop);
        card.Picture("Owl", "owl_sad", y: 120, size: 200);
        card.Paragraph("Message", Phrase("FriendsLogoutMessage"), width: 520, height: 110, y: -40);
        panel.m_OKButton = card.PillButton("OKButton", Phrase("FriendsLogout"), Theme.Stop, y: -180, width: 300, icon: "exit");
        panel.m_CloseButton = card.CloseButton();
    }
}
