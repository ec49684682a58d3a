namespace Torvane.Game;

/// <summary>
/// Formats lines about other players' wins. Registering doesn't fetch the texts; <see cref="FetchNotice"/> does.
/// </summary>
public sealed class WinningTipsRCHandler(string key) : CreditRCHandler
{
    private const int MAX_ARGUMENTS = 6;

    public WinningTipsRCData WinningTipsRCData { get; private set; } = new();

    /// <summary>Whether fetched texts have replaced the built-in ones.</summary>
    public bool IsHasData { get; private set; }

    public void FetchNotice(string channelId) => Fetch(key, channelId, value =>
    {
        WinningTipsRCData = ReadObject<WinningTipsRCData>(value);
        IsHasData = true;
    });

    /// <summary>A random winner in the wording that the entry names; empty when there is no such wording.</summary>
    public string GetRandomTipsShow()
    {
        string[] parts = DrawEntry(WinningTipsRCData.m_Content).Split(',');
        object[] arguments = [.. parts[1..]];
        var wording = WinningTipsRCData.lstRcTipsDesc.Find(item => item.m_Id == Helper.String2Int(parts[0]));
        return wording != null && arguments.Length <= MAX_ARGUMENTS ? string.Format(wording.m_Desc, arguments) : "";
    }

    public string GetTipsShow() => string.Format(WinningTipsRCData.m_EnterTemplate, DrawEntry(WinningTipsRCData.m_EnterContent));

    public string GetDividendTipsShow() => $"已打款{DrawEntry(WinningTipsRCData.m_EnterContent)}元";

    private static string DrawEntry(string entries) => entries.Split(SEPARATOR).DrawOne()!;
}
