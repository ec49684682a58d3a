/*
 * Gives a developer one card of buttons for the social layer, with a place for the player's
 * picture. The template builds the card and its buttons, and OnUIInit attaches the click handlers.
 * OnLogin is tied to no event here: a caller has to report the login's result to it.
 */
namespace Kavrin;

/// <summary>A developer's panel of the social layer's buttons, most of which have no action behind them.</summary>
public sealed class FBTestPanel : AbstractPanel
{
    public const string PATH = "Social/FBTestPanel";

    [Wired] private Button m_LoginButton = null!;
    [Wired] private Button m_OpenInvitePanelButton = null!;
    [Wired] private Button m_OpenSharePanelButton = null!;
    [Wired] private Button m_OpenRankPanelButton = null!;
    [Wired] private Button m_OpenScoreTestButton = null!;
    [Wired] private Button m_LikeButton = null!;
    [Wired] private Button m_CloseButton = null!;

    /// <summary>After a login, shows the player's picture in the child "UserIcon".</summary>
    public void OnLogin(bool success)
    {
        if (!success)
            return;

        Log.i("init Icon");
        // The picture's object is found by name, not through a wired field. When no child has that
        // name, or it carries no NetImageView, nothing is shown and nothing fails.
        if (Owner.SelfAndDescendants().FirstOrDefault(part => part.Name == "UserIcon")?.Get<NetImageView>() is { } view)
        {
            // The adapter's Init registers FBPhotoRes under this prefix, which is how the address
            // reaches the photo loader. The bare user id asks for the picture without a size.
            view.prefixKey = FBPhotoRes.PREFIX_KEY;
            // The id comes from the network's token and is empty when there is none, so this step
            // belongs after a login.
            view.imageUrl = FacebookSocialAdapter.S.selfUserID;
        }
    }

    protected override void OnUIInit()
    {
        m_LoginButton.Clicked.Add(() => { });
        m_OpenRankPanelButton.Clicked.Add(() => { });
        m_OpenScoreTestButton.Clicked.Add(() => { });
        m_LikeButton.Clicked.Add(() => { });
        m_OpenSharePanelButton.Clicked.Add(() => Log.i("This is the share Button Click"));
        m_CloseButton.Clicked.Add(CloseSelfPanel);
    }

    [Template("UI/Panels/" + PATH)]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<FBTestPanel>();
        root.Dim();
        var card = root.Card("Background", width: 640, height: 1000).Ribbon(Phrase("FriendsTestTitle"), Theme.Neutral);
        // The node is made before the argument of Add is evaluated, so Find already sees it and
        // puts the RawImage on the same object as the view that uses it. OnLogin searches for the
        // same name, so change both together.
        card.Node("UserIcon", 120, 120, y: 350).Add(new NetImageView { m_Image = card.Find("UserIcon")?.Add(new RawImage()) });
        panel.m_LoginButton = card.PillButton("LoginButton", Phrase("FriendsConnect"), Theme.Go, y: 220, width: 420);
        panel.m_OpenInvitePanelButton = card.PillButton("InviteButton", Phrase("FriendsInvite"), Theme.Neutral, y: 100, width: 420);
        panel.m_OpenSharePanelButton = card.PillButton("ShareButton", Phrase("FriendsShare"), Theme.Neutral, y: -20, width: 420, icon: "share");
        panel.m_OpenRankPanelButton = card.PillButton("RankButton", Phrase("FriendsRankTitle"), Theme.Neutral, y: -140, width: 420);
        panel.m_OpenScoreTestButton = card.PillButton("ScoreButton", Phrase("FriendsPostScore"), Theme.Neutral, y: -260, width: 420);
        panel.m_LikeButton = card.PillButton("LikeButton", Phrase("FriendsLike"), Theme.Offer, y: -380, width: 420, icon: "heart");
        panel.m_CloseButton = card.CloseButton();
    }
}
