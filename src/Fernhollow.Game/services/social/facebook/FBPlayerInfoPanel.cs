/*
 * Shows the logged-in player's record as the social adapter holds it. Refresh writes the record
 * into the labels and both photo views, or asks the adapter to fetch the profile when there is no
 * record yet. The event sent after the reply runs Refresh again, which then finds the record.
 */
namespace Kavrin;

/// <summary>The player's own profile: picture, name, best score and place among friends.</summary>
public sealed class FBPlayerInfoPanel : AbstractPanel
{
    public const string PATH = "Social/FBPlayerInfoPanel";

    [Wired] private FBPhotoView m_HighQualityIcon = null!;
    [Wired] private FBPhotoView m_LowQualityIcon = null!;
    [Wired] private Button m_CloseButton = null!;
    [Wired] private Text m_NameLabel = null!;
    [Wired] private Text m_ScoreLabel = null!;
    [Wired] private Text m_RankLabel = null!;

    public void ShowLoadingUI() { }

    protected override void OnUIInit() => m_CloseButton.Clicked.Add(CloseSelfPanel);

    protected override void OnOpen()
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        RegisterEvent(SDKEventID.OnFBRefreshPlayerInfoEvent, (_, _) => Refresh());
    }

    protected override void OnPanelOpen(params object[] args) => Refresh();

    private void Refresh()
    {
        // The record is missing until a profile, friends or score reply has created it. Without a
        // login the adapter sends no request, so no event follows and the labels stay as they are.
        if (FacebookSocialAdapter.S.selfUserInfo is not { } self)
        {
            FacebookSocialAdapter.S.RefreshSelfPlayerInfo();
            return;
        }

        m_NameLabel.Value = self.userName;
        m_ScoreLabel.Value = $"{self.gameSocre}";
        // The place is the one given when the adapter's ranked list was last sorted; a profile
        // reply changes only the name.
        m_RankLabel.Value = $"{self.rank}";
        m_HighQualityIcon.userBase = self;
        m_LowQualityIcon.userBase = self;
    }

    [Template("UI/Panels/" + PATH)]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<FBPlayerInfoPanel>();
        var card = root.Card("Background", width: 620, height: 760).Ribbon(Phrase("FriendsProfileTitle"), Theme.Neutral);
        panel.m_HighQualityIcon = card.Portrait("HighQualityIcon", 220, y: 150);
        // With both sizes set, this view asks for a sized picture, such as "42?200&200". The small
        // icon gets no size here.
        panel.m_HighQualityIcon.m_PhotoWidth = panel.m_HighQualityIcon.m_PhotoHeight = 200;
        panel.m_LowQualityIcon = card.Portrait("LowQualityIcon", 96, x: 150, y: 70);
        panel.m_NameLabel = card.Label("Name", "", Theme.Heading, y: 0, width: 520);
        var facts = card.Inset("Facts", width: 520, height: 210, y: -150);
        facts.Picture("ScoreIcon", "star", x: -200, y: 50, size: 64);
        facts.Label("ScoreCaption", Phrase("FriendsBestScore"), Theme.Body, x: -40, y: 50, width: 220);
        panel.m_ScoreLabel = facts.Label("Score", "", Theme.Gold, x: 170, y: 50, width: 160);
        facts.Picture("RankIcon", "trophy", x: -200, y: -50, size: 64);
        facts.Label("RankCaption", Phrase("FriendsPlace"), Theme.Body, x: -40, y: -50, width: 220);
        panel.m_RankLabel = facts.Label("Rank", "", Theme.Gold, x: 170, y: -50, width: 160);
        panel.m_CloseButton = card.CloseButton();
    }
}
