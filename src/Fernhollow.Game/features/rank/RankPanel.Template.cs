/*
 * Builds the leaderboard: the player's own row, two tabs and a scrolling list inside an inset
 * board. Build hands the panel its controls, and BuildOwn makes one amount of the own row.
 * BuildRow makes the single hidden row that serves as the list's prefab, with a RankItem whose
 * fields point at the row's parts. RankPanel later supplies the row count and the renderer, and
 * RankItem.SetData fills the texts and pictures left blank or provisional here.
 */
namespace Torvane.Game;

public sealed partial class RankPanel
{
    private const float ROW_WIDTH = 580;
    private const float ROW_HEIGHT = 102;
    private const float ROW_GAP = 8;

    // The board shows whole row steps, so that the one cell the list keeps beyond those that fit covers any scroll.
    private const int ROWS_IN_VIEW = 7;
    private const float VIEW_MARGIN = 8;

    [Template("UI/Panels/RankPanel/RankPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddAnimPopPanel<RankPanel>();
        root.Dim();

        var card = root.Card("Background", width: 680, height: 1160, y: -30).Ribbon(Phrase("RankTitle"), Theme.Neutral);
        panel.m_BtnClose = card.CloseButton();

        // The player's own row on top, then the tabs, joined to the board of the ranking they choose.
        var tabs = card.Node("Tabs", width: 600, height: 120, y: 356);
        // Both tabs start at the height of an unchosen one; ClickSelectBtn lowers the chosen tab
        // when the panel opens.
        panel.m_BtnIncome = tabs.FolderTab("IncomeTab", Phrase("RankIncome"), INCOME_TAB_X, OTHER_TAB_Y);
        panel.m_BtnGame = tabs.FolderTab("StarTab", Phrase("RankStars"), GAME_TAB_X, OTHER_TAB_Y);

        // The tabs also form a pair of toggles, of which exactly one is on: the ranking shown.
        var pair = tabs.Add<ToggleGroup>();
        panel.m_OnToggle = panel.m_BtnIncome.Owner.Add(new Toggle { PressedScale = 1, Group = pair });
        panel.m_OffToggle = panel.m_BtnGame.Owner.Add(new Toggle { PressedScale = 1, Group = pair });
        // Agrees with m_IsIncome, which starts as true.
        panel.m_OnToggle.SetWithoutNotify(true);

        var own = card.Row("Own", width: 610, height: 112, y: 430, highlighted: true);
        own.Portrait("Face", size: 96, x: -250, y: -2);
        // The amount label that BuildOwn returns stays empty until OnPanelOpen writes the balance.
        panel.m_CashText = BuildOwn(own, "Cash", "cash", Phrase("RankYourCash"), x: -75);
        panel.m_StarText = BuildOwn(own, "Stars", "star", Phrase("RankYourStars"), x: 178);

        // Seven steps of 102 + 8 make 770, and the two margins bring the inset to 786. The
        // viewport, stretched with that margin, is left with the 770, so a change of row height or
        // gap carries through by itself.
        var inset = card.Inset("Board", width: 620, height: ROWS_IN_VIEW * (ROW_HEIGHT + ROW_GAP) + 2 * VIEW_MARGIN, y: -131);
        var viewport = inset.Blocker("Viewport").Owner.Stretch(VIEW_MARGIN);
        viewport.Add<Mask>();
        viewport.Add<ScrollView>();
        // The spacing has to be the same ROW_GAP that the board's height is computed from, or the
        // view would no longer hold whole row steps.
        var list = new USimpleListView { itemPrefab = BuildRow(inset), spacing = new Vector2(0, ROW_GAP) };
        panel.m_ListView = viewport.Add(list);
    }

    private static Text BuildOwn(SceneObject own, string name, string icon, string caption, float x)
    {
        // Wide enough for the longest translation of the caption at the smallest size that reads well.
        var part = own.Node(name, width: 250, height: 100, x);
        part.Picture("Icon", icon, x: -95, size: 60);
        part.Label("Caption", caption, Theme.Note.Left, x: 32, y: 22, width: 184);
        return part.Label("Amount", "", Theme.Heading.Left, x: 32, y: -18, width: 184);
    }

    private static SceneObject BuildRow(SceneObject inset)
    {
        var row = inset.Row("Row", ROW_WIDTH, ROW_HEIGHT).Hidden();
        var item = row.Add<RankItem>();
        // The row's left edge is at -290, so the place is centred at -240, 50 inside it.
        float placeX = 50 - ROW_WIDTH / 2;

        item.m_Rank = row.Label("Place", "", Theme.Heading.Sized(40), x: placeX, y: 2, width: 84);
        // Shares its spot with the place number: SetData shows the medal for the first three
        // places and the number for the others.
        item.m_RankImage = row.Picture("Medal", $"{RankItem.MEDAL_ATLAS}/Rank_Slice_1", x: placeX, y: 4, size: 92);
        item.m_RankIconImage = item.m_RankImage.Owner.Picture("Number", $"{RankItem.MEDAL_ATLAS}/Rank_Slice_Icon1", y: 7, size: 40);

        var frame = row.Plaque("Frame", width: 84, height: 88, x: placeX + 100);
        item.m_Face = frame.Picture("Face", $"{RankItem.FACE_ATLAS}/Head_1", y: 4, size: 70);
        item.m_TMpName = row.Label("Name", "", Theme.Heading.Left, x: 8, y: 2, width: 180);

        var income = row.Picture("Income", "cash", x: 128, size: 56).Owner;
        var stars = row.Picture("Stars", "star", x: 128, size: 56).Owner;
        // The order matters: SetData switches index 0 on for income and index 1 for stars.
        item.m_Gift = [income, stars];
        // Cash and star amounts overlap on purpose, as do their icons, because SetData leaves just
        // one of each pair active.
        item.m_Cash = row.Label("Cash", "", Theme.Heading.Sized(34).Right, x: 224, y: 2, width: 112);
        item.m_Star = row.Label("Star", "", Theme.Heading.Sized(34).Right, x: 224, y: 2, width: 112);
        return row;
    }
}
