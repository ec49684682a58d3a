namespace Torvane.Game;

/// <summary>Loads the game's tables as soon as it is added. Start-up waits for <see cref="isTableLoadFinish"/>.</summary>
public sealed class TableModule : AbstractModule
{
    public bool isTableLoadFinish { get; private set; }

    /// <summary>The tables that start-up reads, in order. The language must have been chosen.</summary>
    public static TDTableMetaData[] BuildStartUpList() => CreditMgr.CombineMetaData(
    [
        TDConstTable.metaData, TDLanguageTable.GetLanguageMetaData(), TDGuideTable.metaData, TDGuideStepTable.metaData,
        TDAdConfigTable.metaData, TDAdPlacementTable.metaData, TDAdNativeViewTable.metaData, TDAppConfigTable.metaData,
        TDWheelTable.metaData, TDNotificatorTable.metaData, TDOnlineRewardTable.metaData, TDTaskDailyTable.metaData,
        TDTaskAchievementTable.metaData, TDBenefitIntroTable.metaData, TDRankTable.metaData, TDStarTable.metaData,
        TDNameTable.metaData, TDRewardCtrlTable.metaData, TDDiamondTable.metaData, TDDividendTable.metaData,
        TDCoinLevelTable.metaData, TDSlotTable.metaData, TDSlotItemsTable.metaData, TDSlotTaskTable.metaData,
        TDRewardTable.metaData, TDPuzzlePlanTable.metaData, TDLevelRewardTable.metaData, TDPropRewardItemTable.metaData,
        TDPuzzleRewardTable.metaData,
    ]);

    /// <summary>Loads the texts of the language with that prefix, or the base texts when it has no file.</summary>
    public void SwitchLanguage(string key)
    {
        isTableLoadFinish = false;
        actor!.StartRoutine(TableMgr.S.ReadAll([TDLanguageTable.GetLanguageMetaData(key)], OnLanguageSwitchLoadFinish));
    }

    protected override void OnComAwake()
    {
        TableConfig.preLoadTableArray = BuildStartUpList();
        TableConfig.delayLoadTableArray = [];
        isTableLoadFinish = false;
        actor!.StartRoutine(TableMgr.S.PreReadAll(OnTableLoadFinish));
    }

    // A game closed during the splash must not leave a worker reading from an engine that has stopped.
    protected override void OnComDestroy() => TableMgr.S.WaitForWorkers();

    private void OnTableLoadFinish()
    {
        isTableLoadFinish = true;
        CreditMgr.OnTableLoaded();
    }

    private void OnLanguageSwitchLoadFinish()
    {
        isTableLoadFinish = true;
        Log.i("OnLanguageSwitchLoadFinish.");
        EventSystem.S.Send(EventID.OnLanguageTableSwitchFinish);
    }
}
