namespace Torvane.Game;

/// <summary>Adds the game's own triggers, finders and commands to the tutorial, and starts it once gameplay starts.</summary>
public class GuideModule : AbstractModule
{
    /// <summary>Whether the last guide of the table is finished; true without a table.</summary>
    public static bool GuideIsFinish() =>
        TDGuideTable.count == 0 || GuideMgr.S.IsGuideFinish(TDGuideTable.dataList[^1].id);

    public static void GetGuideStep() { }

    public void StartGuide()
    {
        var guides = GuideMgr.S;
        foreach (var trigger in (Type[])[
            typeof(PlayGameTrigger), typeof(StarNumTrigger), typeof(FirstClickLevelBtnTrigger), typeof(LevelSceneStarTrigger),
            typeof(GameObjectTrigger), typeof(OnCloseGoalPanelTrigger), typeof(FirstClearTrigger), typeof(FirstWinPopTrigger),
            typeof(FirstCashPopTrigger), typeof(FirstClickCashTrigger), typeof(OnShowItemTrigger), typeof(OnClickCrossTrigger),
            typeof(OnClickHammerTrigger), typeof(OnClickMagicTrigger)])
        {
            guides.RegisterGuideTrigger(trigger);
        }

        guides.RegisterRuntimeParam(typeof(GameObjectFinder));
        guides.RegisterRuntimeParam(typeof(CustomUINodeFinder));

        foreach (var command in (Type[])[
            typeof(HighlightGameObjectCommand), typeof(CreateRandomPopCommand), typeof(CustomGuideHandCommand),
            typeof(ClickPassCommand), typeof(CharaWordsCommand), typeof(WaitCommand)])
        {
            guides.RegisterGuideCommand(command);
        }

        guides.StartGuideTrack();
    }

    protected override void OnComAwake() { }
}
