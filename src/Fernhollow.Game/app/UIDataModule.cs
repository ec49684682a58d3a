/*
 * Fills UIDataTable with the id, template path and cache count of the game's panels, so that they
 * can be opened by id. RegisterStaticPanel stands alone and handles just the splash, while waking
 * the module registers the main set. Both routes set the path prefix first and then switch the
 * table's bundle mode ahead of the Add calls it is meant for, so the order of the calls matters.
 */
namespace Torvane.Game;

/// <summary>
/// Registers the game's panels. One that ships in a bundle also needs its line in content/bundled-templates.txt.
/// </summary>
public class UIDataModule : AbstractModule
{
    private const string PANEL_FOLDER = "Resources/UI/Panels/{0}";

    /// <summary>
    /// Panels and pages share one prefix, whose {0} takes the template name: "Common/MsgBoxPanel"
    /// becomes Resources/UI/Panels/Common/MsgBoxPanel.
    /// </summary>
    public static void InitUIPath() => PanelData.PREFIX_PATH = PageData.PREFIX_PATH = PANEL_FOLDER;

    /// <summary>The splash, which opens before the bundle index has been read.</summary>
    public static void RegisterStaticPanel()
    {
        InitUIPath();
        UIDataTable.SetABMode(false);
        Add(UIID.LogoPanel, "LogoPanel/LogoPanel");
    }

    public static void RegisterAllPanel()
    {
        // The mode is set on the table and is not an argument of Add, so a panel's place above or
        // below the next SetABMode call decides which mode it is added under.
        UIDataTable.SetABMode(true);
        Add(EngineUI.MsgBoxPanel, "Common/MsgBoxPanel", cacheCount: 1);
        Add(EngineUI.ColorFadeTransition, "Common/ColorFadeTransition", cacheCount: 1);
        Add(UIID.WorldUIPanel, "GamePanel/WorldUIPanel", cacheCount: 1);
        Add(EngineUI.MaskPanel, "Common/MaskPanel");
        Add(EngineUI.FloatMessagePanel, "Common/FloatMessagePanel", cacheCount: 1);
        Add(SDKUI.AdDisplayer, "Common/AdDisplayer", singleton: false, cacheCount: 1);
        Add(UIID.DiamondPanel, "RedpacketPanel/DiamondPanel", cacheCount: 1);
        Add(UIID.WheelPanel, "RedpacketPanel/WheelPanel", cacheCount: 1);
        Add(UIID.WheelRewardPanel, "RedpacketPanel/WheelRewardPanel", cacheCount: 1);
        Add(UIID.RedeemPanel, "RedeemPanel/RedeemPanel", cacheCount: 1);
        Add(UIID.RewardCashPanel, "RewardPanel/RewardCashPanel");
        Add(UIID.RankPanel, "RankPanel/RankPanel");

        UIDataTable.SetABMode(false);
        Add(UIID.HighlightMaskPanel, "Guide/HighlightMaskPanel");
        // UIID and EngineUI both have a HighlightMaskPanel and a GuideHandPanel, each with its own
        // template, so mind the id's type here.
        Add(EngineUI.HighlightMaskPanel, "Guide/HighlightMaskPanel2");
        Add(EngineUI.GuideHandPanel, "Guide/GuideHandPanel");
        Add(UIID.GuideWordsPanel, "Guide/GuideWordsPanel");
        Add(UIID.GuideHandPanel, "Guide/CustomGuideHandPanel");
        Add(UIID.SlotPanel, "SlotPanel/SlotPanel");
        Add(UIID.PuzzlePanel, "PuzzlePanel/PuzzlePanel");
        Add(UIID.PuzzleHelpPanel, "PuzzleHelpPanel/PuzzleHelpPanel");
        Add(UIID.GetRewardPanel, "GetRewardPanel/GetRewardPanel", singleton: false);
        Add(UIID.SettingMenuPanel, "SettingMenuPanel/SettingMenuPanel", singleton: false);
        Add(UIID.RewardItemPanel, "RewardItemPanel/RewardItemPanel", singleton: false);
        Add(UIID.LoadingPanel, "GamePanel/LoadingPanel", cacheCount: 1);
        Add(UIID.SlotFailedPanel, "SlotPanel/SlotFailedPanel");
        Add(UIID.SettingPanel, "SettingPanel/SettingPanel", singleton: false);

        CreditMgr.RegisterPanels();
    }

    protected override void OnComAwake()
    {
        InitUIPath();
        RegisterAllPanel();
    }

    /// <summary>
    /// Generic because the ids come from several types, such as UIID, EngineUI and SDKUI.
    /// </summary>
    private static void Add<T>(T uiID, string template, bool singleton = true, int cacheCount = 0) where T : IConvertible =>
        UIDataTable.AddPanelData(uiID, null, template, singleton, cacheCount);
}
