/*
 * Holds the shipped design tables to rules that the game's code depends on, such as unbroken
 * ranges, matching keys and names that lead to something. The constructor loads the tables once
 * for each test, and the tests read the static table classes. Most rules tie tables together, so a
 * row added to one may need a partner in another. The language and column tests also read the
 * files themselves through Read.
 */
using System.Text.RegularExpressions;

namespace Fernhollow.Game.Tests;

/// <summary>The loader goes on whatever is wrong with a table, so this is what holds the design data to its rules.</summary>
public sealed class ShippedTablesTests : IDisposable
{
    /// <summary>
    /// The highest level whose rewards are checked, and the last at which a level reward may stand.
    /// </summary>
    private const int LastNextLevel = 221;

    private readonly TestGame m_Game = TestGame.Bare();

    public ShippedTablesTests() => m_Game.LoadTables();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void EveryTableLoadsWholeWithExactlyTheColumnsOfItsRow()
    {
        // The number of tables that load; it has to change when a table is added or removed.
        Assert.Equal(40, m_Game.Log.Count(entry => entry.Message.StartsWith("Parse Success")));
        foreach (var table in TableConfig.preLoadTableArray)
        {
            byte[] file = Read(table.tableName);
            // The row type isn't stated in the configuration, so it is taken from the object that
            // the parse delegate is bound to: the last type argument of its generic base class. A
            // delegate to a static method has no such object and would fail here.
            var row = table.onParse.Target!.GetType().BaseType!.GenericTypeArguments[^1];
            // TDWheel only lends the method's name; the call goes to the TDRow of the row type
            // just found. It is static, hence the null target.
            var fields = typeof(TDRow<>).MakeGenericType(row).GetMethod(nameof(TDWheel.GetFieldHeadIndex))!.Invoke(null, null);
            new DataStreamReader(file).CheckFieldMatch((Dictionary<string, int>)fields!, table.tableName);
            Assert.True(file[^1] == '\n', $"{table.tableName} doesn't end with a line feed");
        }

        // Covers the loading in the constructor as well as the column checks above, so a mismatch
        // that is merely logged still fails the test.
        Assert.DoesNotContain(m_Game.Log, entry => entry.Severity != LogSeverity.Info);
    }

    [Theory]
    [InlineData("language", "NoAds NoAdsWarning Day Hours HoursEx Minute Second One Ten UI_Summon_Days")]
    [InlineData("creditLanguage", "InviteTitle InviteDesc spin_losing spin_unit")]
    public void TheLanguagesHaveTheSameKeysAndPlaceholders(string table, string needed)
    {
        var english = Texts(table);
        // The named keys must be there, but the table may hold others.
        Assert.Empty(needed.Split(' ').Except(english.Select(text => text.Key)));
        // Compares keys and placeholders, not wording, so a translation fails if it lacks a key,
        // adds one or changes a slot.
        Assert.Equal(english, Texts(table + "_id"));
        Assert.Equal(english, Texts(table + "_zh"));
        Assert.Empty(m_Game.Errors);

        // Parses a file into the shared language table and notes each key with its slots. The list
        // is built in full before returning, because the next call parses another file into the
        // same table.
        static List<(string Key, string Slots)> Texts(string file)
        {
            TDLanguageTable.Parse(Read(file));
            Assert.All(TDLanguageTable.dataList, row => Assert.NotEmpty(row.value));
            return [.. TDLanguageTable.dataList.Select(row => (row.id, Slots(row.value))).Order()];
        }

        // Collects the opening of each placeholder in sorted order, so "{1} of {0}" and "{0} of
        // {1}" both give "{0{1" and a translation may reorder them. Only the first digit is taken,
        // and any format after it is ignored.
        static string Slots(string text) => string.Concat(Regex.Matches(text, @"\{\d").Select(slot => slot.Value).Order());
    }

    [Fact]
    public void EveryCoinRangeHasAWorkingSlotMachineAndBonusRules()
    {
        AssertRising(TDCoinLevelTable.dataList.Select(range => Helper.String2Double(range.moneyMax)));
        AssertRising(TDCoinLevelTable.dataList.Select(range => (double)range.goldMax));
        Assert.Equal([(1, 0), (2, 1), (3, 2), (4, 3)], TDSlotItemsTable.dataList.Select(prize => (prize.id, prize.type)));
        Assert.All(TDSlotTaskTable.dataList, task => Assert.True(task is { taskId: not 0, taskType: 4, goal: > 0, weight: > 0 }));
        Assert.All(Enumerable.Range(0, TDCoinLevelTable.count), range =>
        {
            // The number of the coin range is also the key of its slot machine and its reward, so
            // a new range needs a row in both tables.
            var slot = TDSlotTable.GetData(range)!;
            Assert.InRange(Helper.String2Float(slot.succRate), 0.01f, 1f);
            // A machine must list four prizes whose types run 0, 1, 2, 3 in that order.
            Assert.Equal([0, 1, 2, 3], slot.lstSlotItemIds.Select(id => TDSlotItemsTable.GetData(id)!.type));
            Assert.NotEmpty(slot.LstSlotItemTaskIds);
            Assert.All(slot.LstSlotItemTaskIds, id => Assert.NotNull(TDSlotTaskTable.GetData(id)));
            Assert.NotNull(TDRewardTable.GetData(range));
        });
    }

    [Fact]
    public void EveryBalanceAndLevelHasItsRewards()
    {
        // Single fails on none as well as on two, so the bands must cover each whole balance from
        // 0 to 9999 without a gap or an overlap.
        Assert.All(Enumerable.Range(0, 10000), cash =>
            Assert.True(TDRewardCtrlTable.dataList.Single(band => band.IsInInterval(cash)).passRedpackMin > 0));
        Assert.All(Enumerable.Range(1, LastNextLevel), level =>
        {
            Assert.True(TDPuzzleRewardTable.GetCurrentData(level)!.GetProgress() > 0);
            // Five levels share a row, by whole-number division: levels 1 to 4 use row 0, 5 to 9
            // use row 1, and 221 uses row 44. The table therefore needs at least 45 rows.
            var box = TDPropRewardItemTable.dataList[level / 5];
            List<int>[] ranges =
                [box.GetCrossRocketRange(), box.GetHammerRange(), box.GetColorDoubleRange(),
                    box.GetTNTRange(), box.GetGyroRange()];
            // A range must have exactly two numbers, the first above 0 and the second greater than
            // the first, so [1, 2] passes and [1, 1] doesn't.
            Assert.All(ranges, range => Assert.True(range is [> 0 and var least, var bound] && bound > least));
        });
        Assert.Equal(64, TDPuzzlePlanTable.dataList.Count(piece => piece.progressPlan > 0));
        // The added 222 makes the rising check also keep the last reward at level 221 or below.
        AssertRising(TDLevelRewardTable.dataList.Select(box => (double)box.level).Append(LastNextLevel + 1));
        // The total is stored in the row beside its parts, so changing one weight means changing
        // the total too.
        Assert.All(TDLevelRewardTable.dataList, box => Assert.Equal(
            box.coinWeight + box.fakeCashWeight + box.diamondWeight + box.puzzleWeight + box.itemWeight, box.toatlWeight));
    }

    [Fact]
    public void TasksGiftsAndTheWheelCanAllBeWon()
    {
        // The other daily tasks count things in lobby groups that stay hidden.
        ETaskDailyType[] reachable = [ETaskDailyType.Prop, ETaskDailyType.Login, ETaskDailyType.Level];
        // The id of a daily task is the value of its ETaskDailyType, which is why the cast works.
        Assert.All(TDTaskDailyTable.dataList, task => Assert.Contains((ETaskDailyType)task.id, reachable));
        Assert.All(TDTaskAchievementTable.dataList, task => Assert.InRange(task.targetTimes, 1, 660));
        Assert.Equal(Enumerable.Range(0, 8), TDWheelTable.dataList.Select(segment => segment.id));
        Assert.DoesNotContain(TDWheelTable.dict, segment => segment.type == 0);
        Assert.InRange(TDOnlineRewardTable.count, 1, 5);
        // The id must equal the row's position, and the wait must stay under 3600 seconds. A gift
        // of type 2 may do without items; the others need at least one.
        Assert.All(TDOnlineRewardTable.dataList, (gift, position) =>
            Assert.True(gift.id == position && gift.second < 3600 && (gift.rewardType == 2 || gift.GetRewardItems().Count > 0)));
    }

    [Fact]
    public void LeaderboardsAndTickersHaveEveryLine()
    {
        foreach (int variant in Enumerable.Range(1, 5))
        {
            AssertBoard(place => TDRankTable.GetData(place)!.GetVariant(variant));
            AssertBoard(place => TDStarTable.GetData(place)!.GetVariant(variant));
        }

        // The seventh character of the icon name picks the head picture, so that place must hold
        // the part that the sprite is named by.
        Assert.All(TDNameTable.dataList, player => Assert.NotNull(Art.Get($"HeadSpriteAtlas/Head_{player.icon[6]}")));
        Assert.True(TDDiamondTable.count > 30);
        Assert.Equal(31, TDDividendTable.dataList.Count(day => day.dividend.Length >= 6));
        Assert.NotNull(TDNotificatorTable.GetRandomData());

        // Reads places 1 to 20 of one variant. The sort keeps equal amounts in their order, so
        // ties are allowed but a rise down the board isn't. Names are compared after the lookup,
        // so two ids with the same name also fail.
        static void AssertBoard(Func<int, (string NameId, int Asset)> entryAt)
        {
            var board = Enumerable.Range(1, 20).Select(entryAt).ToList();
            Assert.Equal(board.OrderByDescending(entry => entry.Asset), board);
            Assert.Distinct(board.Select(entry => TDNameTable.GetData(int.Parse(entry.NameId))!.name));
        }
    }

    [Fact]
    public void EveryPictureAndTextThatARowNamesIsThere()
    {
        Assert.All(TDWheelTable.dataList, segment => Assert.NotNull(Art.Find($"{WheelNode.ATLAS}/{WheelNode.SpriteName(segment)}")));
        // A prize icon may come from either atlas; the spare one is searched only when the first
        // lacks it.
        Assert.All(TDSlotItemsTable.dataList, prize => Assert.NotNull(
            Art.Find($"{SlotNode.ICON_ATLAS}/{prize.icon}") ?? Art.Find($"{SlotNode.SPARE_ATLAS}/{prize.icon}")));
        string[] keys =
        [
            .. TDTaskDailyTable.dataList.Select(task => task.desc), .. TDTaskAchievementTable.dataList.Select(task => task.desc),
            .. TDSlotTaskTable.dataList.Select(task => task.taskDesc),
        ];
        // The key is passed as the message too, so a failure names the text that is missing.
        Assert.All(keys, key => Assert.True(TDLanguageTable.TryGet(key, out _), key));
    }

    [Theory]
    [InlineData("MainReward", 2)]
    [InlineData("PopupMixView", 7)]
    [InlineData("MixViewCommon", 7)]
    [InlineData("WheelRewardMixView", 7)]
    public void EachPlacementHasUnitsOfItsKind(string id, int adType)
    {
        var placement = TDAdPlacementTable.GetData(id)!;
        var units = TDAdConfigTable.GetAdDataByInterface(placement.adInterface0);

        Assert.True(placement is { isEnable: true, timeInterval: 0, timeIntervalGroup: -1 });
        Assert.NotEmpty(units);
        // The units must match the placement's kind, since one of another type under the same
        // interface would be picked up with them.
        Assert.All(units, unit => Assert.True(unit is { adPlatform: "wesdk", unitID.Length: > 0 } && unit.adType == adType));
        // Only placements of type 7 need a row in the native view table; the others pass without
        // one.
        Assert.True(adType != 7 || TDAdNativeViewTable.GetData(placement.adInterface0) != null);
    }

    [Fact]
    public void WhatTheCodeAsksForByNameIsThere()
    {
        Assert.Equal("Reward0", TDAdPlacementTable.GetData("MainReward")!.adInterface0);
        Assert.Contains(TDAdConfigTable.GetAdDataByInterface("Inter0"), unit => unit.adType == 1);
        // The application's own identifier must have a row in the table of apps.
        Assert.NotNull(TDAppConfigTable.GetConfigHandler(Application.Identifier));
        Assert.True(TDCreditConstTable.GetKeyInt("DAILY_DRAW_LIMIT") > 0);
        // Title and message are keys, not texts, so both have to be found in the credit language
        // table.
        Assert.All(TDCreditNotificatorTable.dataList.SelectMany(row => new[] { row.title, row.msg }),
            key => Assert.NotNull(TDCreditLanguageTable.GetData(key)));
    }

    /// <summary>
    /// Reads a table's file by name, whether or not the loader chose it, which lets the
    /// translations be compared side by side.
    /// </summary>
    private static byte[] Read(string table) => FileMgr.S.ReadSync(TableHelper.GetTableFilePath(table))!;

    /// <summary>
    /// Requires strictly rising values: removing repeats and sorting must change nothing. So 1, 2,
    /// 2 fails for its repeat and 1, 3, 2 for its order.
    /// </summary>
    private static void AssertRising(IEnumerable<double> values) => Assert.Equal(values.Distinct().Order(), values);
}
