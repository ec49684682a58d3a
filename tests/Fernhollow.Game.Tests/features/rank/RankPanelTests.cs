/*
 * Opens the rank panel from the lobby and checks its rows against the tables they come from. The
 * panel's randNum picks which variant of a table row is shown, and the stored last play time
 * decides whether an opening draws a new column or stays at column 1. The helpers at the end find
 * a row by its zero-based index in the panel's single list, so row 0 matches table id 1, and they
 * need the panel to be open.
 */
using System.Globalization;

namespace Fernhollow.Game.Tests;

public sealed class RankPanelTests
{
    private const int Rows = 20;

    [Fact]
    public void EachTabShowsTwentyPlacesOfTheDaysColumnAndClosingGoesHome()
    {
        using var game = TestGame.Booted();
        // Cash is held in hundredths, so 1234 shows as 12.34.
        PlayerInfoMgr.data.AddCashCount(1234);
        game.Go("BtnRank");
        var panel = game.Find<RankPanel>();
        int column = panel.randNum;
        Assert.Equal("12.34", game.TextOf("Own/Cash/Amount"));

        // The cash row adds 12000 hundredths to the table's income, which lifts the shown figure
        // by 120.00.
        var (nameId, income) = TDRankTable.GetData(1)!.GetVariant(column);
        Assert.Equal(((income + 12000) * 0.01m).ToString("f2", CultureInfo.InvariantCulture), RowText(game, 0, "Cash"));
        Assert.Equal(TDNameTable.GetData(int.Parse(nameId, CultureInfo.InvariantCulture))!.name, RowText(game, 0, "Name"));
        Assert.Equal("4", RowText(game, 3, "Place"));
        Assert.False(Row(game, 0).Find("Place")!.IsActive);
        Assert.All(Enumerable.Range(0, 5), index => Assert.Equal(FaceOf(TDRankTable.GetData(index + 1)!.GetVariant(column).NameId),
            Row(game, index).Find("Frame/Face")!.Require<Image>().Sprite!.Name));

        game.Go("StarTab");
        Assert.False(panel.isIncome);
        Assert.Equal(TDStarTable.GetData(1)!.GetVariant(column).Asset.ToString(CultureInfo.InvariantCulture), RowText(game, 0, "Star"));
        Assert.False(Row(game, 0).Find("Cash")!.IsActive);
        // Row 19 holds place 20, so the list is dragged towards its end and left to settle before
        // that row is read.
        game.Drag("Board/Viewport", new Vector2(0, 1800));
        game.Settle();
        Assert.Equal($"{Rows}", RowText(game, Rows - 1, "Place"));
        Assert.False(game.CanClick("BtnLevel"));

        // The second click lands on the tab already chosen and must not switch back to stars.
        for (int click = 0; click < 2; click++)
        {
            game.Go("IncomeTab");
            Assert.True(panel.isIncome);
        }

        int resets = 0;
        // Registered just before closing, so the count of 1 belongs to the close.
        EventSystem.S.Register(EventID.LevelSceneBtnReset, (_, _) => resets++);
        game.Go("RankPanel/Background/CloseButton");
        game.Settle();
        Assert.Equal(1, resets);
        Assert.Null(UIMgr.S.FindPanel(UIID.RankPanel));
        Assert.True(game.IsActive("BtnHomeView"));
    }

    [Fact]
    public void OnlyTheFirstOpeningOfANewDayDrawsAColumn()
    {
        using var game = TestGame.Booted();
        PlayerInfoMgr.data.lastPlayTime = Clock.Now.AddDays(-1).ToTimeStamp();
        // The generator's next column is 4, so that a draw shows where the panel's own start, column 1, would not.
        RandomHelper.seed = Enumerable.Range(0, 100).First(seed => RandomHelper.Range(1, 6, seed) == 4);
        game.Go("BtnRank");
        Assert.Equal(Clock.Now.DayOfYear, PlayerInfoMgr.data.lastPlayTime!.GetTimeFromTimestamp().DayOfYear);
        Assert.Equal(4, game.Find<RankPanel>().randNum);
        game.Go("RankPanel/Background/CloseButton");

        // The first opening stored today's date, so this one draws nothing and shows column 1.
        game.Go("BtnRank");
        Assert.Equal(1, game.Find<RankPanel>().randNum);
    }

    [Fact]
    public void AnOpeningAYearAfterTheLastPlayIsANewDay()
    {
        using var game = TestGame.Booted();
        var columns = new List<int>();
        for (int opening = 0; opening < 6; opening++)
        {
            // An opening stores today's date, so the date is put back a year before each round.
            // The day of the year is then usually the same as today's, and the year has to tell
            // them apart.
            PlayerInfoMgr.data.lastPlayTime = Clock.Now.AddYears(-1).ToTimeStamp();
            game.Go("BtnRank");
            columns.Add(game.Find<RankPanel>().randNum);
            game.Go("RankPanel/Background/CloseButton");
            game.Settle();
        }

        // A draw may itself give column 1, so one other column in six openings is enough.
        Assert.Contains(columns, column => column != 1);
    }

    private static SceneObject Row(TestGame game, int index) =>
        game.Find<RankPanel>().Owner.GetAllInChildren<IUListView>().Single().GetCellRootByIndex(index)!;

    private static string RowText(TestGame game, int index, string part) => Row(game, index).Find(part)!.Require<Text>().Value;

    /// <summary>The portrait of a made-up player: the digit at index 6 of the face's name.</summary>
    private static string FaceOf(string nameId) => $"Head_{TDNameTable.GetData(int.Parse(nameId, CultureInfo.InvariantCulture))!.icon[6]}";
}
