/*
 * Feeds small hand-written files to the table classes and checks the rows, look-ups, weighted
 * draws and logged errors that come out. A file is three header lines followed by rows; Raw takes
 * the text as written, while Of repeats the column names for all three headers. The tables are
 * static, so a test parses what it needs before it queries, and some want an init call in between.
 * A broken file shape throws, whereas a bad cell or a repeated key costs only itself.
 */
namespace Fernhollow.Game.Tests;

public sealed class TableParsingTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Bare();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The first line's cell count is the width: with `a` alone, only the Id of `1,A` is read and
    /// Title stays empty. A number that is not whole, such as 1.5, reads as 0, and of two rows with
    /// key 5 the first wins.
    /// </summary>
    [Theory]
    [InlineData("a,b;int,string;Id,Title;1,A;2,B;", "1=A 2=B")]
    [InlineData("\uFEFFa,b\r;int,string\r;Id,Title\r;1,A\rB\r;", "1=A\rB")]   // a BOM and line-end CRs go, another CR stays
    [InlineData("a,b;int,string;Id,Title;1,A;2,B", "1=A")]                     // an unfinished line is no row
    [InlineData("a,b,c;x,x,x;Title,Note,Id;A,skip, -3 ;", "-3=A")]             // any order, unknown columns
    [InlineData("a;int,string;Id,Title;1,A;", "1=")]                           // the first line sets the width
    [InlineData("a,b;int,string;Id,Title;1.5,A;", "0=A")]
    [InlineData("a,b;int,string;Id,Title;5,A;5,B;6,C;", "5=A 6=C")]
    [InlineData("a,b;int,string;Id,Title;", "")]
    [InlineData("", "")]
    public void AFileReplacesTheRows(string file, string rows)
    {
        // Row 9 must be gone afterwards, even when the new file is empty.
        TDNotificatorTable.Parse(TableFiles.Of("Id,Title", "9,Old;"));
        TDNotificatorTable.Parse(TableFiles.Raw(file));
        Assert.Equal(rows, Notices());
    }

    /// <summary>
    /// In turn: the line of names is missing, the names and then the types are fewer than the first
    /// line's cells, and a blank line sits among the rows. The last case keeps row 1 and never
    /// reaches row 3.
    /// </summary>
    [Theory]
    [InlineData("a,b;int,string;", "")]
    [InlineData("a,b,c;int,string,string;Id,Title;1,A,B;", "")]
    [InlineData("a,b;int;Id,Title;1,A;", "")]
    [InlineData("a,b;int,string;Id,Title;1,A;;3,C;", "1=A")]
    public void AMalformedFileFailsAndKeepsTheRowsAboveTheFault(string file, string rows)
    {
        Assert.Throws<InvalidDataException>(() => TDNotificatorTable.Parse(TableFiles.Raw(file)));
        Assert.Equal(rows, Notices());
    }

    [Fact]
    public void RepeatedAndMissingKeysAreReported()
    {
        TDGuideStepTable.Parse(TableFiles.Of("Id,GuideID,KeyFrame", "101,1,TRUE;103,1,yes;7,2,0;102,1,5;101,1,0;"));

        Assert.Null(TDGuideStepTable.GetData(4));
        Assert.Equal(["Invaild,  TDGuideStepTable Id already exists 101", "Can't find key 4 in TDGuideStep"], m_Game.Errors);
        // The second 101 is dropped and file order is kept, so the last step is 102 and not the
        // highest id, 103. `TRUE` and 5 read as true, `yes` as false.
        Assert.Equal([(101, true), (103, false), (102, true)],
            TDGuideStepTable.GetDataAsGuideID(1).Select(s => (s.id, s.keyFrame)));
        Assert.Equal(102, TDGuideStepTable.GetGuideLastStep(1)!.id);
        Assert.Throws<InvalidDataException>(() => TDAdPlacementTable.Parse(TableFiles.Of("IsEnable", "1;")));
    }

    [Fact]
    public void AReaderRangesOverCellsByName()
    {
        var reader = new TxtReader();
        reader.ParseData("List\tUnset\n1|x|3\tnull\n", 0);

        Assert.Equal([1, 0, 3], reader.ReadIntArray(1, "List", '|'));
        Assert.Empty(reader.ReadInt64Array(1, "Unset", '|'));
        Assert.Equal("", reader.ReadString(2, "List"));
    }

    /// <summary>
    /// The weights add up to 10 + 0 + 30 + 5 = 45, without the 100 of the earlier file. Draws 0 to
    /// 9 give segment 1, 10 to 39 segment 3, and 40 to 44 segment 1 again through its repeated row;
    /// 45 is past them all and gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 3)]
    [InlineData(44, 1)]   // a dropped row still takes part in the draw
    [InlineData(45, 2)]
    public void TheWheelDrawsByWeight(int drawn, int segment)
    {
        TDWheelTable.Parse(TableFiles.Of("Id,Rate", "7,100;"));
        TDWheelTable.Parse(TableFiles.Of("Id,Rate", "1,10;2,0;3,30;1,5;"));

        Assert.Equal(45, TDWheelTable.totalRate);
        Assert.Equal(segment, TDWheelTable.CalcReward(drawn));
    }

    [Fact]
    public void ABadBirthdayOrRepeatedUnitCostsOnlyItself()
    {
        TDAdConfigTable.Parse(TableFiles.Of("Id,AdPlatform,Birthday", "a,House,2001_2_31;b,House,1990_5_17;c,x,1990_5;"));
        Assert.Equal([false, true, false], TDAdConfigTable.dataList.Select(unit => unit.isBirthDayConfiged));
        Assert.Equal(["house", "house"], TDAdConfigTable.GetAdDataByPlatform(" HOUSE ").Select(unit => unit.adPlatform));

        TDAdConfigTable.RefreshDataList([new() { Id = "x", UnitIDAndroid = "1" }, new() { Id = "x" }, new() { Id = "y" }]);
        Assert.Equal([("x", "1"), ("y", "")], TDAdConfigTable.dataList.Select(unit => (unit.id, unit.unitIDIos)));
        Assert.Equal(2, m_Game.Errors.Count());
    }

    [Fact]
    public void AGiftSkipsItsUnreadableItems()
    {
        // Of the six entries two are items, two are blank, and `7` and `x|1` cannot be read; the
        // space in `3| 2` does no harm.
        var gift = new TDOnlineReward { id = 2, reward = "0|100,,7,x|1,3| 2," };

        Assert.Equal([new(eOnlineRewardItem.Coin, 100), new(eOnlineRewardItem.Prop_Bomb, 2)], gift.GetRewardItems());
        Assert.Equal(2, m_Game.Errors.Count());
    }

    [Fact]
    public void PostcardProgressComesFromTheFirstBandByWeight()
    {
        // Level 10 lies in both bands and the first one answers. Its weights 5|0|5 allow counts 1
        // and 3 but never 2, and 50 draws are enough to see both. Level 11 has only the second
        // band, whose weight of 0 gives progress 0.
        TDPuzzleRewardTable.Parse(TableFiles.Of("LevelExtent,RewardCount,RewardWeight", "1|10,1|2|3,5|0|5;10|20,4,0;"));

        Assert.Equal([1, 3],
            Enumerable.Range(0, 50).Select(_ => TDPuzzleRewardTable.GetCurrentData(10)!.GetProgress()).Distinct().Order());
        Assert.Equal(0, TDPuzzleRewardTable.GetCurrentData(11)!.GetProgress());
        Assert.Null(TDPuzzleRewardTable.GetCurrentData(21));
    }

    [Fact]
    public void SettingsAnswerWithTheirValueOrTheDefault()
    {
        TDConstTable.Parse(TableFiles.Of("Id,Key,Value", "1,Tuesday,2.5;"));
        Assert.Equal(7, TDConstTable.QueryFloat(DayOfWeek.Tuesday, 7));
        // Values can be queried by enum member only after this call; until then the default comes
        // back. A value that is present but unreadable as a whole number gives 0, not the default.
        TDConstTable.InitArrays(typeof(DayOfWeek));
        Assert.Equal((2.5f, 0), (TDConstTable.QueryFloat(DayOfWeek.Tuesday), TDConstTable.QueryInt(DayOfWeek.Tuesday, 7)));
        Assert.Equal("none", TDConstTable.QueryString(DayOfWeek.Friday, "none"));

        TDRemoteConfigTable.Parse(TableFiles.Of("Id,Value", "steps,3#5#8;word,abc;"));
        Assert.Equal([3, 5, 8], TDRemoteConfigTable.QueryIntList("steps", []));
        Assert.Equal((0, 9), (TDRemoteConfigTable.QueryInt("word", 9), TDRemoteConfigTable.QueryInt("absent", 9)));
    }

    [Fact]
    public void OtherApplicationsAreDescribedInTheCurrentLanguage()
    {
        I18Mgr.S.SetLang("id");
        TDAppConfigTable.Parse(TableFiles.Of(
            "Id,Value", $"{Application.Identifier},Android;b,iOS;c,Universal;c.name,Plain;c.name_id,Lokal;c.desc,Text;"));

        // The game's own row and the iOS one are left out. The name comes from `c.name_id`, while
        // the description falls back to `c.desc` because it has no entry for the language.
        var other = Assert.Single(TDAppConfigTable.GetExtensionConfigList());
        Assert.Equal(("Lokal", "Text", ""), (other.name, other.desc, other.version));
    }

    [Fact]
    public void JackpotMissionsAreFoundByServerIdLevelAndType()
    {
        TDCreditJPTaskTable.Parse(TableFiles.Of("Id,ServerId,LimitType,LimitValue", "1,a,2,5;2,a,0,5;3,b,0,5;"));
        // The look-up by server needs this after the parse. Rows 1 and 2 share server `a`, and the
        // first one answers.
        TDCreditJPTaskTable.InitAchievementServerDict();

        Assert.Equal(1, TDCreditJPTaskTable.GetAchievementConf("a")!.id);
        Assert.Equal(2, TDCreditJPTaskTable.GetJPTaskShowByLevel(5)!.id);
        Assert.Equal(TDCreditJPTaskTable.GetJpTasksByType(2), TDCreditJPTaskTable.GetGlobalJpTask());
    }

    private static string Notices() => string.Join(' ', TDNotificatorTable.dataList.Select(row => $"{row.id}={row.title}"));
}
