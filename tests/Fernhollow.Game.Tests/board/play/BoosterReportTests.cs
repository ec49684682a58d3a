/*
 * Presses a booster button in a running level and compares three records of it: the reports to
 * each of two services, and the game events gathered in m_Sent. The constructor starts the level
 * and then registers the listeners, so m_Sent holds only what is sent after that. Owning a booster
 * or not decides whether the daily task counts and whether the shop opens.
 */
namespace Fernhollow.Game.Tests;

/// <summary>What pressing one of the level's own booster buttons reports, and what it counts towards.</summary>
public sealed class BoosterReportTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Bare();
    private readonly List<string> m_Sent = [];

    public BoosterReportTests()
    {
        SDKMgr.S.Init();
        m_Game.StartLevel(1, TestGame.DrawnLevel("RRB/GBY"));
        EventSystem.S.Register(TaskEventId.DailyTimesAdd, (_, args) => m_Sent.Add($"daily {(ETaskDailyType)(int)args[0]}"));
        EventSystem.S.Register(EventID.OnClickHamer, (_, _) => m_Sent.Add("hammer"));
        EventSystem.S.Register(EventID.OnClickMagic, (_, _) => m_Sent.Add("magic"));
    }

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(BoosterType.CrossBomb, 1, true, "daily Prop")]
    [InlineData(BoosterType.Hammer, 2, true, "daily Prop|hammer")]
    [InlineData(BoosterType.RubikCube, 3, true, "daily Prop|magic")]
    [InlineData(BoosterType.Hammer, 2, false, "hammer")]
    public void APressIsReportedAndCountsTowardsTheDailyTaskOnlyWithABoosterToUse(
        BoosterType type, int item, bool owned, string counted)
    {
        if (owned)
            OwnedBoosters.Add(type, 1);
        // The button's name is built from the enum member, as in "HammerButton", so renaming
        // either one breaks the lookup.
        m_Game.Click($"{type}Button");
        m_Game.Settle();

        // Without one to use, the shop that opens says so itself.
        string[] told = owned
            ? [$"Item_{item}_choose", $"tool_bomb_{(int)type}", "Add_Item_WithAD"]
            : [$"Item_{item}_choose", "Add_Item_WithAD", $"Item_{item}_pop"];
        // Sequences are compared, so the order of the reports matters as well as their names.
        Assert.Equal(told, m_Game.EventsIn("facebook").Where(IsBoosterReport));
        // The second service gets the same reports in the same order, less the tool_bomb one; the
        // filter lets that name through, so sending it here would fail the test.
        Assert.Equal(told.Where(name => !name.StartsWith("tool_bomb", StringComparison.Ordinal)),
            m_Game.EventsIn("appsflyer").Where(IsBoosterReport));
        Assert.Equal(counted, string.Join("|", m_Sent));
        Assert.Equal(!owned, Scenes.FindComponent<BuyBoostersPopup>() is not null);
    }

    private static bool IsBoosterReport(string name) =>
        name.StartsWith("Item_", StringComparison.Ordinal) || name.StartsWith("tool_bomb_", StringComparison.Ordinal)
        || name == "Add_Item_WithAD";
}
