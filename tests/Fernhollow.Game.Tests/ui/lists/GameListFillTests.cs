namespace Fernhollow.Game.Tests;

/// <summary>Every recycling list of the game shows a cell in each row's place that its view reaches, however far it is scrolled.</summary>
public sealed class GameListFillTests
{
    private const int Rows = 30;

    public static TheoryData<string> Panels =>
        [nameof(UIID.RankPanel), nameof(SDKUI.FBRankPanel), nameof(SDKUI.CrossExtensionPanel), nameof(SDKUI.VideoADPanel)];

    [Theory]
    [MemberData(nameof(Panels))]
    public void NoRowInViewLacksItsCell(string name)
    {
        using var game = TestGame.Booted(allFeatures: true);
        ServicePanels.AddAll();
        IConvertible id = Enum.TryParse<UIID>(name, out var own) ? own : Enum.Parse<SDKUI>(name);
        AbstractPanel? panel = null;
        UIMgr.S.OpenTopPanel(id, opened => panel = opened, "LobbyNative");
        game.Until(() => panel != null, timeout: 2);
        game.Settle();

        var list = Assert.Single(panel!.Owner.GetAllInChildren<IUListView>(includeInactive: true));
        // The friends' list hides while nobody has logged in.
        list.Owner.SetActive(true);
        list.SetCellRenderer(null);
        list.SetDataCount(Rows);
        float view = list.Owner.Rect.Height, end = list.content.Size.Y - view;
        Assert.True(end > 0, "The list does not scroll.");

        for (float scrolled = 0; scrolled <= end; scrolled += 3)
        {
            list.content.AnchoredPosition = new Vector2(0, scrolled);
            game.Step();
            for (int row = 0; row < Rows; row++)
            {
                // From the content's top edge down to the row's upper and lower edges.
                float top = list.content.Size.Y / 2 - list.GetItemAnchorPos(row).Y - list.GetItemSize(row).Y / 2;
                bool seen = top < scrolled + view && top + list.GetItemSize(row).Y > scrolled;
                Assert.False(seen && list.GetCellRootByIndex(row) is not { IsActive: true },
                    $"Row {row} is in view without a cell when scrolled by {scrolled}.");
            }
        }
    }
}
