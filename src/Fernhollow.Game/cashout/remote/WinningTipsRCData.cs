namespace Torvane.Game;

/// <summary>The texts that winner lines are made from. Entries are joined by "|"; the built-in players are invented.</summary>
public sealed class WinningTipsRCData
{
    private static readonly (string Amount, int Times)[] s_EnterAmounts =
        [("0.3", 15), ("0.5", 22), ("1", 14), ("20", 17), ("50", 15), ("88", 17)];

    /// <summary>Winners, each the id of a wording followed by its arguments.</summary>
    public string m_Content { get; set; } =
        "1,A***n,20|1,Wr***n,88|1,Ve***h,0.5|1,Y***u,88|1,Zi***a,1|1,Me***n,1|1,Te***l,188|" +
        "1,Br***e,88|1,Or***l,10|1,El***n,20|1,Ju***r,30|1,林***雨,30|1,Pi***t,10|1,Li***t,50|" +
        "1,Ta***n,50|1,De***i,0.5|1,Um***r,200|1,Fe***l,200|1,Mo***y,88|1,Al***r,50|1,Ke***l,1|" +
        "1,Ha***l,100|1,Ya***w,40|1,Da***r,20|1,Wu***n,80|1,Ro***n,60|1,La***s,50|1,Se***r,20|" +
        "1,Ma***e,1000|1,Lu***i,50|1,Br***n,1|1,Ba***u,20|1,Ta***y,20|1,Ci***a,100|1,Qu***e,0.3|" +
        "1,Ne***e,1|1,So***l,88|1,叶***青,50|1,Cl***r,1|1,Ga***h,88|1,Xi***u,100|1,In***h,20";

    public List<WinningTipsItemData> lstRcTipsDesc { get; set; } = [new(1, "{0} receive dividends : $ {1}")];

    public string m_EnterTemplate { get; set; } = "{0}元已被抢到";

    /// <summary>Amounts to draw from; one that stands more often comes up more often.</summary>
    public string m_EnterContent { get; set; } =
        string.Join('|', s_EnterAmounts.SelectMany(entry => Enumerable.Repeat(entry.Amount, entry.Times)));
}

/// <summary>One wording of a winner line, as a format text.</summary>
public sealed record WinningTipsItemData(int m_Id, string m_Desc);
