/*
 * Keeps the cash-out missions under two keys: the base table finds a row by its number id, and a
 * second index finds it by serverId. InitAchievementServerDict must run after the table is parsed,
 * since server lookups find nothing before that.
 */
namespace Kavrin;

/// <summary>A one-off mission of the cash-out server.</summary>
public sealed class TDCreditAchievement : TDRow<TDCreditAchievement>
{
    [Column] public int id { get; init; }
    [Column] public string serverId { get; init; } = "";
    [Column] public string title { get; init; } = "";
    [Column] public string des { get; init; } = "";
    [Column] public string typeId { get; init; } = "";
    [Column] public string typeVal { get; init; } = "";
    [Column] public string questGoal { get; init; } = "";
    [Column] public int difficulty { get; init; }
    [Column] public int ptNum { get; init; }
}

/// <summary>The one-off missions.</summary>
public sealed class TDCreditAchievementTable() : TDTable<TDCreditAchievementTable, int, TDCreditAchievement>("creditAchievement")
{
    /// <summary>
    /// A parse leaves this index alone, and another init only adds server ids not yet present. A
    /// statics reset creates a new table instance, whose index starts empty.
    /// </summary>
    private readonly Dictionary<string, TDCreditAchievement> m_DictServerAchievements = [];

    public static IReadOnlyDictionary<string, TDCreditAchievement> dictServerAchievements => Instance.m_DictServerAchievements;

    /// <summary>Indexes the loaded rows by the id that the server knows them under.</summary>
    public static void InitAchievementServerDict() => dataList.IndexInto(Instance.m_DictServerAchievements, row => row.serverId);

    public static TDCreditAchievement? GetAchievementConf(string serverId) =>
        Instance.m_DictServerAchievements.GetValueOrDefault(serverId);
}
