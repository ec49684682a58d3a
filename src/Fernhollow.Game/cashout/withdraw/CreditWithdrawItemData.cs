namespace Kavrin;

/// <summary>One withdrawal option: an amount of cash and the server coins that it needs.</summary>
public sealed class CreditWithdrawItemData : DataDirtyHandler
{
    public double cash;
    public int needPt;
    public string? text;
    public string? desc;
    public string? missionId;

    /// <summary>How often the option may be used; below 1 for no limit.</summary>
    public int limit = -1;

    /// <summary>Whether the option is used up.</summary>
    public bool close;

    public CreditWithdrawItemData() => SetDirtyRecorder(CreditLocalInfoMgr.dataDirtyRecorder);
}
