namespace Kavrin;

public sealed partial class CreditMgr
{
    /// <summary>The game's start-up tables followed by the cash-out client's.</summary>
    public static TDTableMetaData[] CombineMetaData(TDTableMetaData[] origin) =>
    [
        .. origin,
        TDCreditAchievementTable.metaData, TDCreditConstTable.metaData, TDCreditWheelTable.metaData,
        TDCreditWithdrawTable.metaData, TDCreditTaskTable.metaData, TDCreditSignTable.metaData,
        TDCreditDrawRuleTable.metaData, TDCreditJPTaskTable.metaData, TDCreditPrizeTable.metaData,
        TDCreditLanguageTable.GetLanguageMetaData(), TDCreditNotificatorTable.metaData,
    ];

    /// <summary>Builds what the client derives from its tables.</summary>
    public static void OnTableLoaded()
    {
        TDCreditConstTable.InitConst();
        TDCreditAchievementTable.InitAchievementServerDict();
        TDCreditTaskTable.InitTaskServerDict();
        TDCreditSignTable.InitServerDict();
        TDCreditJPTaskTable.InitAchievementServerDict();

        // The account loads before the tables, when there are no options to start from yet.
        if (CreditLocalInfoMgr.isLoaded)
            CreditLocalInfoMgr.data.withdrawData.FillFromTable();
    }
}
