using System.Globalization;

namespace Kavrin;

/// <summary>A named setting of the cash-out client.</summary>
public sealed class TDCreditConst : TDRow<TDCreditConst>
{
    [Column] public int id { get; init; }
    [Column] public string key { get; init; } = "";
    [Column] public string value { get; init; } = "";
}

/// <summary>Settings of the cash-out client. Queries find nothing until <see cref="InitConst"/> has run.</summary>
public sealed class TDCreditConstTable() : TDTable<TDCreditConstTable, int, TDCreditConst>("creditConst")
{
    private readonly Dictionary<string, TDCreditConst> m_CreditConsts = [];

    public static void InitConst() => dataList.IndexInto(Instance.m_CreditConsts, row => row.key);

    public static string? GetKeyStr(string key) => Instance.m_CreditConsts.GetValueOrDefault(key)?.value;

    /// <summary>The setting as a number; 0 when it is absent.</summary>
    /// <exception cref="FormatException">The setting is not a whole number.</exception>
    public static int GetKeyInt(string key) => GetKeyStr(key) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : 0;

    public static bool GetKeyBool(string key) => GetKeyInt(key) > 0;
}
