/*
 * Builds the task panel's object tree and fills the fields that the other half of the class works
 * with. Build lays out the card, the two tabs and one group for each tab; Group makes a scroll
 * list with a hint below it, and Row makes the one pattern row that the group receives as
 * m_ItemBase. Texts that depend on a task start empty, because TaskItem writes them in OnInit and
 * RefreshUI.
 */
namespace Torvane.Game;

public sealed partial class TaskPanel
{
    private const float LIST_WIDTH = 580;
    private const float ROW_WIDTH = 548;
    private const float ROW_HEIGHT = 150;

    [Template("UI/Panels/TaskPanel/TaskPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddAnimPopPanel<TaskPanel>();
        root.Dim();

        var card = root.Card("Background", width: 660, height: 1080, y: -20).Ribbon(Phrase("LobbyTasks"), Theme.Go);
        panel.m_BtnClose = card.CloseButton();

        var tabs = card.Node("Tabs", y: 420);
        // Both tabs start at the unchosen height; ClickSelectBtn lowers the chosen one when the
        // panel opens.
        panel.m_SelectDaily = tabs.FolderTab("DailyTab", Phrase("TaskDaily"), DAILY_TAB_X, OTHER_TAB_Y);
        panel.m_SelectAchievenent = tabs.FolderTab("AchievementTab", Phrase("TaskAchievements"), ONCE_TAB_X, OTHER_TAB_Y);

        // The order matters: ClickSelectBtn shows index 0 for the daily tab and index 1 for the
        // one-off tab.
        panel.m_ArrTaskBase =
        [
            Group<TaskDailyGroup, TaskDailyItem, TDTaskDaily>(card, "DailyGroup", "calendar", Phrase("TaskDailyHint")),
            Group<TaskOnceGroup, TaskOnceItem, TDTaskAchievement>(card, "OnceGroup", "star", Phrase("TaskOnceHint")),
        ];
    }

    /// <summary>A tab's list of rows, and a line under it that says how its tasks are met.</summary>
    private static TGroup Group<TGroup, TItem, TRow>(SceneObject card, string name, string icon, string hint)
        where TGroup : TaskGroup<TItem, TRow>, new() where TItem : TaskItem<TRow>, new() where TRow : class, ITaskRow
    {
        var holder = card.Node(name, width: LIST_WIDTH, height: 800, y: -70);
        // Measured from the holder's middle, the list runs from 400 down to -320 and the hint from
        // -336 to -396, so both fit the holder's 800 with a gap of 16 between them.
        var list = holder.ScrollList("List", LIST_WIDTH, 720, y: 40, spacing: 12);
        var footer = holder.Node("Hint", width: LIST_WIDTH, height: 60, y: -366);
        footer.Picture("Icon", icon, x: -236, size: 56);
        footer.Label("Text", hint, Theme.Body.Sized(28).Left, x: 30, width: 460);
        // The pattern row hangs on the holder, not on the list's content, so it takes up no place
        // among the listed rows.
        return holder.Add(new TGroup { m_ItemBase = Row<TItem, TRow>(holder), m_TrsParent = list.Content! });
    }

    private static TItem Row<TItem, TRow>(SceneObject holder) where TItem : TaskItem<TRow>, new() where TRow : class, ITaskRow
    {
        var row = holder.Row("Item", ROW_WIDTH, ROW_HEIGHT);
        var prize = row.Plaque("Prize", width: 108, height: 118, x: -208);
        prize.Picture("Coins", "coins_2", y: 12, size: 78);

        // The amount sits on the frame's lower edge in outlined lettering, as the counts on the goals do.
        var item = row.Add(new TItem
        {
            m_TxtDesc = prize.Label("Amount", "", Theme.Outlined.Sized(30), y: -46, width: 112),
            m_TxtTitle = row.Label("Title", "", Theme.Heading.Sized(32).Left, x: 52, y: 40, width: 400),
        });

        item.m_ImgProgress = row.Meter("Progress", width: 210, x: -38, y: -30, height: 38, color: "green");
        // The label goes on the parent of the fill image, beside the image rather than under it,
        // so it isn't tied to the part whose FillAmount changes.
        item.m_TxtProgress = item.m_ImgProgress.Owner.Parent!.Label("Text", "", Theme.Light.Sized(26), y: 1, width: 190);
        item.m_BtnMain = row.PillButton("ClaimButton", "", Theme.Go, x: 170, y: -28, width: 196, height: 84);
        // RefreshUI swaps this image's sprite with the task's state, so it has to be the button's
        // own face.
        item.m_ImgBtn = item.m_BtnMain.Owner.Require<Image>();

        // The longer captions take two lines rather than shrink.
        item.m_BtnDesc = item.m_BtnMain.Caption;
        item.m_BtnDesc.Wrap = true;
        item.m_BtnDesc.FontSize = 27;
        item.m_BtnDesc.LineSpacing = 0.85f;
        // Only the height changes, to 70 within the button's 84; the width stays as the button
        // made it.
        item.m_BtnDesc.Owner.SizeDelta = item.m_BtnDesc.Owner.SizeDelta with { Y = 70 };
        // Hidden because the pattern has no task of its own and would show as a blank row.
        row.Hidden();
        return item;
    }
}
