/*
 * Checks the start-up loading of tables: a downloaded copy wins, and a broken or missing file is
 * logged while loading still finishes. One test goes through the game's own table module, the
 * other drives TableMgr directly to see which threads do the work.
 */
namespace Fernhollow.Game.Tests;

public sealed class TableLoadingTests
{
    [Fact]
    public void ADownloadedCopyWinsAndABrokenOneDoesNotStopStartUp()
    {
        using var game = TestGame.Bare();
        TableFiles.Download("notificator", TableFiles.Of("Id,Title", "1,Downloaded;"));
        TableFiles.Download("Wheel", TableFiles.Raw("a,b;int,int;"));
        // Row `1` has one cell for two columns, so the parse stops there with row 0 kept and row 2
        // unread. The empty part of `3||9` reads as 0.
        TableFiles.Download("Slot", TableFiles.Of("Id,BaseSlots", "0,3||9;1;2,4;"));
        game.LoadTables();

        Assert.Equal("Downloaded", Assert.Single(TDNotificatorTable.dataList).title);
        Assert.Equal([3, 0, 9], Assert.Single(TDSlotTable.dataList).lstSlotItemIds);
        Assert.Equal(["Parse table error TDWheel", "Parse table error TDSlot"], game.Errors.Where(e => e.StartsWith("Parse")));
        Assert.NotEmpty(TDCreditNotificatorTable.dataList);
    }

    [Fact]
    public void TablesParseOnAWorkerAndReportOnTheMainThreadEvenWhenOneIsMissing()
    {
        using var game = TestGame.Bare();
        int parsedOn = 0, finishedOn = 0;
        TDTableMetaData[] tables = [TDCubesTable.metaData, new("const", _ => parsedOn = Environment.CurrentManagedThreadId)];

        var owner = new SceneObject("Loader").Add<AbstractModuleMgr>();
        owner.StartRoutine(TableMgr.S.ReadAll(tables, () => finishedOn = Environment.CurrentManagedThreadId));
        game.Until(() => finishedOn != 0);

        Assert.Equal(Environment.CurrentManagedThreadId, finishedOn);
        // A 0 would mean that the parser never ran, and finishedOn that it ran on the main thread.
        Assert.DoesNotContain(parsedOn, (int[])[0, finishedOn]);
        Assert.False(TableMgr.S.isLoading);
        Assert.Contains("Parse table error TDCubes", game.Errors);
    }
}
