namespace Kavrin;

/// <summary>The mission of one sign-in day on the cash-out server.</summary>
public sealed class TDCreditSign : TDRow<TDCreditSign>
{
    [Column] public int id { get; init; }
    [Column] public int coinsCount { get; init; }
    [Column] public string serverID { get; init; } = "";
}

/// <summary>The sign-in missions.</summary>
public sealed class TDCreditSignTable() : TDTable<TDCreditSignTable, int, TDCreditSign>("creditSign")
{
    private readonly Dictionary<string, TDCreditSign> m_DictServerItems = [];

    /// <summary>Indexes the loaded rows by the id that the server knows them under.</summary>
    public static void InitServerDict() => dataList.IndexInto(Instance.m_DictServerItems, row => row.serverID);

    public static TDCreditSign? GetConfByServerId(string serverId) =>
        Instance.m_DictServerItems.GetValueOrDefault(serverId);
}
