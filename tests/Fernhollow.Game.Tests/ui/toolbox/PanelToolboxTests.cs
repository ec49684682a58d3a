/*
 * Checks the panel system's helpers: attached pages, transitions, tips that close on an outside
 * tap, and the exit dialog. The constructor first fills the UI table with ids and paths, and the
 * Template methods build the objects behind those paths. Each test then opens panels by id, lets
 * frames or seconds pass, and asks UIMgr which panels are there. PlainPanel and RecordingAction
 * note the calls they receive, so that a test can check when and in which order a transition
 * reaches them.
 */
namespace Fernhollow.Game.Tests;

public sealed class PanelToolboxTests : IDisposable
{
    /// <summary>
    /// Unbuilt is entered in the table but has no template, and Unregistered is not entered at all,
    /// so the two fail at different stages. The value of Unregistered is repeated in an expected
    /// error message.
    /// </summary>
    private const int First = 9001, Second = 9002, Tips = 9003, Page = 9004, Unbuilt = 9005, Unregistered = 9006;

    private readonly TestGame _game = TestGame.Bare();

    public PanelToolboxTests()
    {
        UIDataModule.InitUIPath();
        // First and Second share a template and differ by id. First is also cached, which the page
        // test relies on when it closes the panel and opens it again.
        UIDataTable.AddPanelData(First, null, "Toolbox/Plain", cacheCount: 1);
        UIDataTable.AddPanelData(Second, null, "Toolbox/Plain");
        UIDataTable.AddPanelData(Tips, null, "Toolbox/Tips");
        UIDataTable.AddPanelData(Unbuilt, null, "Toolbox/Unbuilt");
        UIDataTable.AddPageData(Page, null, "Toolbox/Page");
        UIDataTable.AddPanelData(EngineUI.TransitionPanel, null, "Common/ColorFadeTransition");
        UIDataTable.AddPanelData(EngineUI.ExitPanel, null, "Common/ExitPanel");
        UIDataTable.AddPanelData(EngineUI.MaskPanel, null, "Toolbox/Plain");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASingleInstancePageIsAttachedOnceAndFollowsItsPanel()
    {
        // The first attachment makes a separate page, the second makes the one the panel knows by
        // id, and the third hands that same one out again. Hence one false and two trues.
        var (panel, pages) = (Open(First), new List<AbstractPage?>());
        foreach (var singleton in new[] { false, true, true })
            panel.AttachPage(Page, panel.Owner, pages.Add, singleton);
        Assert.Equal([false, true, true], pages.Select(page => page == panel.GetPage(Page)));

        // Closing one page closes the whole panel, and with it the other page.
        pages[0]!.CloseSelfPanel();
        Assert.False(panel.hasOpen || pages[1]!.hasOpen);

        Assert.True(Open(First).GetPage(Page)!.hasOpen);
    }

    [Theory]
    [InlineData(Unregistered, "Failed to load UI, Not Find UIData For:9006")]
    [InlineData(Unbuilt, "Failed to Attach Page!")]
    public void APageThatCannotLoadIsReported(int page, string error)
    {
        // Handing over any page fails the test, so the error must be logged without the callback
        // being run.
        var panel = Open(First);
        panel.AttachPage(page, panel.Owner, _ => Assert.Fail("There is no page to hand over."));
        Assert.Contains(_game.Errors, message => message.Contains(error));
    }

    [Fact]
    public void ATransitionSwapsThePanelsBehindItsFullCover()
    {
        var first = Open(First);
        // The cover is still closing at 0.4 seconds, so the old panel stays. By 0.8 the panels
        // have changed places beneath it, but the new one hears of its arrival only once the cover
        // has gone.
        TransitionHelper.CreateBuilder().SetPrePanel(first).SetNeedClosePrePanel(true).SetNextPanelUIID(Second).Open();
        _game.Wait(0.4);
        Assert.Equal((true, false), (first.hasOpen, IsOpen(Second)));

        _game.Wait(0.4);
        var second = (PlainPanel)UIMgr.S.FindPanel(Second)!;
        Assert.Equal((false, true, false), (first.hasOpen, IsOpen(EngineUI.TransitionPanel), second.HasArrived));

        _game.Wait(1);
        Assert.Equal((false, true), (IsOpen(EngineUI.TransitionPanel), second.HasArrived));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(Unregistered)]
    [InlineData(Unbuilt)]
    public void ACoverWithNoPanelToOpenStillLifts(int next)
    {
        // Of the three ids, -1 asks for no panel and must log nothing, while the other two fail to
        // load and must log an error. The cover has to lift in each case, or the player would be
        // stuck behind it.
        TransitionHelper.CreateBuilder().SetNextPanelUIID(next).Open();
        _game.Wait(1);
        Assert.True(IsOpen(EngineUI.TransitionPanel));
        _game.Wait(1);
        Assert.False(IsOpen(EngineUI.TransitionPanel));
        Assert.Equal(next >= 0, _game.Errors.Any());
    }

    [Fact]
    public void AnActionThatWorksAtTheSameTimeGetsBothStepsOnceTheNextPanelIsOpen()
    {
        // The in step never reports back. The out step's report alone has to be enough for the
        // action to be destroyed.
        var action = new RecordingAction();
        TransitionHelper.CreateBuilder().SetPrePanel(Open(First)).SetNextPanelUIID(Second).SetTransitionAction(action).Open();
        _game.Wait(0.5);
        Assert.Equal(["ready", $"in {First}", $"out {Second}", "destroy"], action.Steps);
    }

    [Theory]
    [InlineData(300, 300, false, true)]
    [InlineData(0, 300, false, false)]
    [InlineData(300, 0, false, false)]
    [InlineData(300, 300, true, false)]
    public void OnlyATapWhollyOutsideTheTopPanelClosesIt(float downX, float upX, bool isCovered, bool closes)
    {
        Open(Tips);
        if (isCovered)
            Open(Second);
        // The card is 300 wide and centred, so it ends 150 from the middle: 300 is outside and 0
        // is inside. Both ends of the touch must be outside, and no other panel may lie on top.
        _game.Drag(Screen.Size / 2 + new Vector2(downX, 0), Screen.Size / 2 + new Vector2(upX, 0));
        Assert.Equal(closes, !IsOpen(Tips));
    }

    [Fact]
    public void TheExitDialogKeepsTheBannerAwayUntilItIsCancelled()
    {
        var events = new List<EngineEventID>();
        // One list for both events shows their order as well as their number.
        foreach (var id in new[] { EngineEventID.OnNeedHideBanner, EngineEventID.OnNeedShowBanner })
            EventSystem.S.Register(id, (_, _) => events.Add(id));

        Open(EngineUI.ExitPanel);
        Assert.True(IsOpen(EngineUI.MaskPanel));
        _game.Click("CancelButton");

        Assert.Equal([EngineEventID.OnNeedHideBanner, EngineEventID.OnNeedShowBanner], events);
        Assert.False(IsOpen(EngineUI.ExitPanel) || IsOpen(EngineUI.MaskPanel));
    }

    /// <summary>
    /// A panel counts as open here as long as UIMgr can find it, even while it is being covered.
    /// </summary>
    private static bool IsOpen(IConvertible id) => UIMgr.S.FindPanel(id) is not null;

    [Template("UI/Panels/Toolbox/Plain")]
    private static void BuildPlain(SceneObject root) => root.AddPanel<PlainPanel>();

    [Template("UI/Panels/Toolbox/Page")]
    private static void BuildPage(SceneObject root) => root.Add<AbstractPage>();

    [Template("UI/Panels/Toolbox/Tips")]
    private static void BuildTips(SceneObject root)
    {
        root.AddPanel<PlainPanel>().Owner.Add<TipsPanel>();
        root.Card("Card", 300, 300);
    }

    /// <summary>
    /// Two frames pass before the lookup. The result is null if the id could not be opened, so this
    /// is meant for ids that load.
    /// </summary>
    private AbstractPanel Open(IConvertible id)
    {
        UIMgr.S.OpenPanel(id);
        _game.Step(2);
        return UIMgr.S.FindPanel(id)!;
    }

    private sealed class PlainPanel : AbstractPanel
    {
        public bool HasArrived { get; private set; }

        /// <summary>
        /// The latest mode is kept, so a call with false does not count as an arrival.
        /// </summary>
        public override void OnTransitionFinish(bool mode) => HasArrived = mode;
    }

    private sealed class RecordingAction : ITransitionAction
    {
        public List<string> Steps { get; } = [];

        public ITransitionHandler? transitionHandler { get; set; }

        public bool transitionSameTime => true;

        /// <summary>
        /// Reporting at once leaves no preparation time, so the recorded steps depend on the panels
        /// alone.
        /// </summary>
        public void PrepareTransition() => transitionHandler!.OnTransitionPrepareFinish();

        public void TransitionIn(AbstractPanel? panel) => Steps.Add($"in {panel?.uiID}");

        public void TransitionOut(AbstractPanel? panel)
        {
            Steps.Add($"out {panel?.uiID}");
            transitionHandler!.OnTransitionOutFinish();
        }

        public void OnTransitionDestroy() => Steps.Add("destroy");

        public void OnNextPanelReady() => Steps.Add("ready");
    }
}
