/*
 * Holds the daily missions and finds them by the server's id, besides the table's own int key.
 * Load the rows before calling InitTaskServerDict, which indexes what dataList then holds.
 */
namespace Kavrin;

/// <summary>A daily mission of the cash-out server.</summary>
public sealed class TDCreditTask : TDRow<TDCreditTask>
{
    [Column] public int id { get; init; }
    [Column] public string serverId { get; init; } = "";
    [Column] public string title { get; init; } = "";
    [Column] public string des { get; init; } = "";
    [Column] public string handler { get; init; } = "";
    [Column] public int needNew { get; init; }
    [Column] public string questGoal { get; init; } = "";
    [Column] public int canDouble { get; init; }
    [Column] public int ptNum { get; init; }
}

/// <summary>The daily missions.</summary>
public sealed class TDCreditTaskTable() : TDTable<TDCreditTaskTable, int, TDCreditTask>("creditTask")
{
    private readonly Dictionary<string, TDCreditTask> m_DictServerTasks = [];

    /// <summary>
    /// The live dictionary rather than a copy, so it stays empty until InitTaskServerDict has run.
    /// </summary>
    public static IReadOnlyDictionary<string, TDCreditTask> dictServerTasks => Instance.m_DictServerTasks;

    /// <summary>Indexes the loaded rows by the id that the server knows them under.</summary>
    public static void InitTaskServerDict() => dataList.IndexInto(Instance.m_DictServerTasks, row => row.serverId);

    /// <summary>
    /// Null when no indexed row has the id, as for any id before InitTaskServerDict; a null id
    /// throws.
    /// </summary>
    public static TDCreditTask? GetTaskConf(string serverId) =>
        Instance.m_DictServerTasks.GetValueOrDefault(serverId);
}
