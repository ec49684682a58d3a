/*
 * Draws one row of the ranking. BuildRow makes the parts of a row object, and SetData then fills
 * them for a user and an index. SetData sets or hides each part that depends on the user, so the
 * same row can be filled again for another one.
 */
namespace Kavrin;

/// <summary>One friend in the leaderboard: place, picture, name and best score. The first three wear a medal.</summary>
public sealed class FBRankCell : UListItemView
{
    public const int ROW_HEIGHT = 112;

    [Wired] private Text m_RankNum = null!;
    [Wired] private Text m_NameLabel = null!;
    [Wired] private Text m_MaxScore = null!;
    [Wired] private FBPhotoView m_Icon = null!;
    [Wired] private Image m_SelfBackGround = null!;
    [Wired] private Image m_RankIcon = null!;
    [Wired] private Image[] m_CrownImage = [];

    public Color m_FirstColor = Color.White;
    public Color m_ScenedColor = Theme.Cream;

    /// <summary>Fills the row of a 0-based index. A medal stands in for the place of the first three.</summary>
    public void SetData(FacebookUserInfo data, int index)
    {
        m_SelfBackGround.Color = index % 2 == 0 ? m_FirstColor : m_ScenedColor;
        // The length test keeps the index inside the array of medal pictures. With three pictures,
        // indexes 0 to 2 show a medal, and index 3 shows "No.4" instead.
        bool medal = index <= 2 && index < m_CrownImage.Length;
        // Icon and number sit at the same x, so just one of them may be active.
        m_RankIcon.Owner.SetActive(medal);
        m_RankNum.Owner.SetActive(!medal);
        if (medal)
            m_RankIcon.Sprite = m_CrownImage[index].Sprite;

        m_RankNum.Value = "No." + (index + 1);
        m_NameLabel.Value = data.userName;
        m_Icon.userBase = data;
        m_MaxScore.Value = $"{data.gameSocre}";
    }

    public static void BuildRow(SceneObject row)
    {
        var cell = row.Add<FBRankCell>();
        cell.m_SelfBackGround = row.Plate("Background", "ui/row", row.Size.X, row.Size.Y);
        cell.m_RankNum = row.Label("RankNum", "", Theme.Heading, x: -row.Size.X / 2 + 60, width: 110);
        cell.m_RankIcon = row.Picture("RankIcon", "medal_gold", x: -row.Size.X / 2 + 60, size: 84);
        var crowns = row.Node("Crowns").Hidden();
        // These pictures stay hidden and only lend their sprites to the visible icon. SetData
        // picks them by row index, so their order must be first, second, third place.
        cell.m_CrownImage = [.. new[] { "medal_gold", "medal_silver", "medal_bronze" }.Select(medal => crowns.Picture(medal, medal))];
        cell.m_Icon = row.Portrait("Icon", 88, x: -row.Size.X / 2 + 170);
        cell.m_NameLabel = row.Label("Name", "", Theme.Heading, x: 30, width: 190);
        cell.m_MaxScore = row.Label("MaxScore", "", Theme.Gold, x: row.Size.X / 2 - 75, width: 130);
    }
}
