namespace Kavrin;

/// <summary>A jackpot mission of the cash-out server.</summary>
public sealed class TDCreditJPTask : TDRow<TDCreditJPTask>
{
    [Column] public int id { get; init; }
    [Column] public string serverId { get; init; } = "";
    [Column] public string title { get; init; } = "";
    [Column] public string des { get; init; } = "";

    /// <summary>0 for the mission of the level <see cref="limitValue"/>; otherwise the type of a global mission.</summary>
    [Column] public int limitType { get; init; }

    [Column] public int limitValue { get; init; }
    [Column] public int needNew { get; init; }
    [Column] public string questGoal { get; init; } = "";
    [Column] public int canDouble { get; init; }
    [Column] public int ptNum { get; init; }
    [Column] public string handler { get; init; } = "";
    [Column] public string data { get; init; } = "";
}

/// <summary>The jackpot missions: those of one level and the global ones.</summary>
public sealed class TDCreditJPTaskTable() : TDTable<TDCreditJPTaskTable, int, TDCreditJPTask>("creditJPTask")
{
    private const int LEVEL_MISSION = 0;

    private readonly Dictionary<string, TDCreditJPTask> m_DictServerJPTask = [];
    private readonly Dictionary<int, List<TDCreditJPTask>> m_DicJPTask = [];
    private List<TDCreditJPTask> m_LstJPTask = [];

    public static IReadOnlyDictionary<string, TDCreditJPTask> dictServerJPTask => Instance.m_DictServerJPTask;

    /// <summary>Indexes the loaded rows by the id that the server knows them under.</summary>
    public static void InitAchievementServerDict() => dataList.IndexInto(Instance.m_DictServerJPTask, row => row.serverId);

    public static TDCreditJPTask? GetAchievementConf(string serverId) =>
        Instance.m_DictServerJPTask.GetValueOrDefault(serverId);

    public static List<TDCreditJPTask> GetJpTasksByType(int type)
    {
        if (!Instance.m_DicJPTask.TryGetValue(type, out var tasks))
            Instance.m_DicJPTask[type] = tasks = [.. dataList.Where(task => task.limitType == type)];
        return tasks;
    }

    public static TDCreditJPTask? GetJPTaskShowByLevel(int level) =>
        dataList.FirstOrDefault(task => task.limitType == LEVEL_MISSION && task.limitValue == level);

    public static List<TDCreditJPTask> GetGlobalJpTask()
    {
        if (Instance.m_LstJPTask.Count == 0)
            Instance.m_LstJPTask = [.. dataList.Where(task => task.limitType != LEVEL_MISSION)];
        return Instance.m_LstJPTask;
    }
}
