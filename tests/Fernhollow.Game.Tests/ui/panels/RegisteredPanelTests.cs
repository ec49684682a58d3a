/*
 * Runs the table s_Rows through the booted game. Each row names a panel, the arguments it opens
 * with and a Closer that gets rid of it, and one theory opens and closes that panel twice without
 * new errors. A second test compares the table with the registered panels that have a template, so
 * that a panel without a row fails. Closing is either a click on a named button, a call in place
 * of the panel's owner, or just waiting.
 */
namespace Fernhollow.Game.Tests;

/// <summary>Opens every panel of the running game and closes it as a player would. A new panel adds one row.</summary>
public sealed class RegisteredPanelTests
{
    /// <summary>
    /// This table is static and built before a game has booted. The arguments are therefore
    /// functions, called at each opening, so that objects such as RewardStrategy_LevelPass are made
    /// anew inside the running game.
    /// </summary>
    private static readonly Row[] s_Rows =
    [
        new(UIID.LogoPanel, ByItself, () => [null, LogoPanel.SHORT_MODE]),
        new(UIID.LoadingPanel, ByItsOwner),
        new(UIID.WorldUIPanel, ByItsOwner),
        new(UIID.SettingPanel, Clicking("CloseButton")),
        new(UIID.SettingMenuPanel, Clicking("SettingButton")),
        new(UIID.GetRewardPanel, Clicking("ClaimButton"), () => [new CoinType(true), 500]),
        new(UIID.RedeemPanel, Clicking("CloseButton")),
        new(UIID.RewardCashPanel, Clicking("CloseButton"), () => [new RewardStrategy_LevelPass(108, "redpack_2")]),
        new(CreditUI.CreditCommonPopPanel, Clicking("BackButton"), () => ["The server is busy"]),
        new(EngineUI.FloatMessagePanel, ByItself, () => ["Coin+500"]),
        new(EngineUI.MaskPanel, ByItsOwner),
        new(EngineUI.MsgBoxPanel, Clicking("OkButton")),
        new(EngineUI.ColorFadeTransition, ByItself, () => [TransitionHelper.CreateBuilder()]),
        new(SDKUI.AdDisplayer, ByItself),
        new(TipsEventId.MsgPanel, ByItself),
        new(UIID.DiamondPanel, Clicking("CloseButton")),
        new(UIID.WheelPanel, Clicking("CloseButton")),
        new(UIID.WheelRewardPanel, Clicking("CollectButton"), () => [3]),
        new(UIID.RankPanel, Clicking("CloseButton")),
        new(OnlineUIID.MainPanel, Clicking("CloseButton")),
        new(OnlineUIID.RewardCoinPanel, Clicking("OkButton"), () => [500]),
        new(OnlineUIID.RewardPropPanel, Clicking("CloseButton"), () => [eOnlineRewardItem.Prop_Bomb, 1]),
        new(UIID.SlotPanel, Clicking("CloseButton")),
        new(UIID.SlotFailedPanel, Clicking("CloseButton"), () => [1, 2, 3]),
        new(TaskUIID.MainPanel, Clicking("CloseButton")),
        new(UIID.GuideWordsPanel, ByItsOwner, () => ["1", "300", "InGuideGoals"]),
        new(UIID.HighlightMaskPanel, ByItsOwner, () => [new Vector4(0, -320, 0.1f, 0.05f)]),
        new(UIID.GuideHandPanel, ByItsOwner, () => [new Vector3(50, -320, 0)]),
        new(EngineUI.HighlightMaskPanel, ByItsOwner),
        new(EngineUI.GuideHandPanel, ByItsOwner, () => [UIMgr.S.uiRoot.panelRoot, Vector3.Zero]),
        new(UIID.RewardItemPanel, Clicking("CloseButton")),
        new(UIID.PuzzlePanel, Clicking("CloseButton")),
        new(UIID.PuzzleHelpPanel, Clicking("CloseButton")),
    ];

    private delegate void Closer(TestGame game, AbstractPanel panel);

    /// <summary>
    /// Only the name goes to the theory, and the test looks the row up again with Single. Two rows
    /// with the same name would make that throw.
    /// </summary>
    public static TheoryData<string> Panels => [.. s_Rows.Select(row => row.Name)];

    [Theory]
    [MemberData(nameof(Panels))]
    public void APanelOpensAndClosesTwice(string name)
    {
        var row = s_Rows.Single(row => row.Name == name);
        using var game = TestGame.Booted(allFeatures: true);
        // Clears away what booting has opened, since a panel already on screen could cover the
        // button to be clicked.
        UIMgr.S.DestroyAllPanel();
        // Errors logged while booting are skipped at the end, so only those from the two rounds
        // count.
        int errorsBefore = game.Errors.Count();

        // The second round meets a cached instance, or whatever the first left behind.
        for (int round = 0; round < 2; round++)
        {
            AbstractPanel? panel = null;
            UIMgr.S.OpenTopPanel(row.Id, opened => panel = opened, row.Args?.Invoke() ?? []);
            // The callback fills in the panel, which can happen some frames after the call. The
            // closer needs the instance, so it must not run earlier.
            game.Until(() => panel != null, timeout: 1, $"{name} to open");
            game.Settle();

            row.Close(game, panel!);
            // For a row with ByItself this wait is the whole test of closing: the panel must be
            // gone within 15 seconds without any action.
            game.Until(() => UIMgr.S.FindPanel(row.Id) == null, timeout: 15, $"{name} to close");
        }

        Assert.Empty(game.Errors.Skip(errorsBefore));
    }

    [Fact]
    public void EveryRegisteredPanelWithATemplateHasARowAndCanBeLoaded()
    {
        using var game = TestGame.Booted(allFeatures: true);
        var templates = Templates.All.Select(template => template.Name).Where(name => name.StartsWith("UI/Panels/"));
        // Keeps the registered panels whose short name ends a template's path. The slash stops a
        // name from matching the tail of a longer one, as "RewardPanel" would match
        // "GetRewardPanel".
        var built = UIDataTable.all.Where(data => templates.Any(name => name.EndsWith("/" + data.shortName))).ToList();

        // Ids are compared as numbers through ToId, because the rows hold values of several id
        // types. The names of panels without a row appear in the failure message.
        Assert.Empty(built.Where(data => s_Rows.All(row => EventSystem.ToId(row.Id) != data.uiID)).Select(data => data.name));
        Assert.All(built, data => Assert.IsType<Template>(ResLoader.Allocate().LoadSync(data.fullPath)));
    }

    /// <summary>
    /// Does nothing, for panels that close on their own while the caller waits.
    /// </summary>
    private static void ByItself(TestGame game, AbstractPanel panel)
    {
    }

    /// <summary>For a panel that offers the player no way out, because the code that opened it closes it.</summary>
    private static void ByItsOwner(TestGame game, AbstractPanel panel) => UIMgr.S.ClosePanel(panel);

    /// <summary>Waits for the panel's button of that name, which may come late, and clicks it.</summary>
    private static Closer Clicking(string button) => (game, panel) =>
    {
        // Looked up again at each poll and only below this panel, so a button of the same name in
        // another panel is not taken, and one that turns active later is still found.
        SceneObject? Target() => panel.Owner.SelfAndDescendants().FirstOrDefault(part => part.Name == button && part.IsActive);
        game.Until(() => Target() != null, timeout: 15, button);
        game.Click(Target()!);
    };

    private sealed record Row(IConvertible Id, Closer Close, Func<object?[]>? Args = null)
    {
        /// <summary>
        /// The type name goes in front because id types share member names: UIID and EngineUI both
        /// have a GuideHandPanel, and OnlineUIID and TaskUIID both have a MainPanel.
        /// </summary>
        public string Name => $"{Id.GetType().Name}.{Id}";
    }
}
