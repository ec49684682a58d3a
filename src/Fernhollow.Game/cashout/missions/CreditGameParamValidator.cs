namespace Kavrin;

/// <summary>The questions that <see cref="CreditTaskMgr"/> may ask of the game. A game overrides those it can answer.</summary>
public class CreditGameParamValidator
{
    /// <summary>The player's level, or -1 when the game doesn't tell.</summary>
    public virtual int GetGameLvl() => -1;

    /// <summary>Whether reaching that level should be reported.</summary>
    public virtual bool IsLevelReportEvt(int target) => false;

    /// <summary>Lets the game pay an item mission itself; true when it has.</summary>
    public virtual bool HandleGameItemMission(CreditHttpPortData.Mission_Submit.SubData data) => false;
}
