/*
 * Checks how UIMgr opens, orders, masks, caches and closes panels, using small panels registered
 * under ids of their own. Most are Probes, which log each hook in Calls, so a test can compare the
 * order of events. Opening takes effect over the following frames, so Open steps the game before
 * it returns the panel, while tests of the time in between call UIMgr directly. NextAuto and Stack
 * read the sorting state: the next free index and the panels from bottom to top.
 */
namespace Fernhollow.Game.Tests;

public sealed class UIMgrTests : IDisposable
{
    /// <summary>
    /// The constructor registers these except Broken, whose test decides for itself whether a
    /// template exists.
    /// </summary>
    private const int A = 900, B = 901, Cached = 902, Springy = 903, Popping = 904, Broken = 905;

    private readonly TestGame m_Game = TestGame.WithPanels();

    public UIMgrTests()
    {
        UIDataTable.SetABMode(false);
        Register(A, "A", root => Probe.Build(root));
        Register(B, "B", root => Probe.Build(root));
        // Not a singleton, so two can be open at once, and one closed instance is kept for reuse.
        Register(Cached, "Cached", root => Probe.Build(root), singleton: false, cacheCount: 1);
        Register(Springy, "Springy", root => root.AddAnimPanel<SelfClosing>().Owner.Node("Background"), singleton: false);
        Register(Popping, "Popping", root => root.AddAnimPopPanel<AbstractAnimPopPanel>().Owner.Node("Background"));
    }

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void HooksRunInOrderAndAReopenedSingletonGetsItsNewArguments()
    {
        // The callback is logged in the same list as the hooks, which fixes its place after
        // "params" in the first opening.
        UIMgr.S.OpenPanel(A, panel => ((Probe)panel).Calls.Add("callback"), "first");
        m_Game.Step(2);
        var panel = Open<Probe>(A, "second");
        panel.CloseSelfPanel();

        Assert.Equal(
            ["init", "visible", "open", "args first", "params", "callback", "args second", "params", "close"], panel.Calls);
        m_Game.Step();
        // The close hook has run by now, but the object is checked one step later, when its
        // destruction has taken effect. With no panel left the top id is -1.
        Assert.False(panel.IsAlive());
        Assert.Equal(-1, UIMgr.S.FindTopPanel());
    }

    [Fact]
    public void ATopPanelStaysAboveLaterOnesAndAllLieAboveTheScene()
    {
        var scene = Scenes.Active;
        // A blocker in the scene with a high sorting order of its own. B's button being clickable
        // at the end shows that even this lies below the panels.
        scene.SceneCanvas(scene.MainCamera()).Owner.Blocker("ScenePopup").Owner.SortAt(SortOrder.PopupOverPopup);
        UIMgr.S.OpenTopPanel(A);
        var lower = Open<Probe>(B);

        // B was opened after A and still gets the lower place, with its range ending at 10.
        Assert.Equal([0, 10], [lower.Owner.Require<Canvas>().SortingOrder, lower.maxSortingOrder]);
        Assert.True(m_Game.CanClick("A(Clone)/Button"));
        Assert.False(m_Game.CanClick("B(Clone)/Button"));

        UIMgr.S.ClosePanelAsUIID(A);
        m_Game.Step();
        Assert.True(m_Game.CanClick("B(Clone)/Button"));
    }

    [Fact]
    public void OnlyTheLastIndexAndParkingPlaceHandedOutAreTakenBack()
    {
        var root = UIMgr.S.uiRoot;
        var auto = Enumerable.Range(0, 3).Select(_ => root.RequireNextPanelSortingOrder(PanelType.Auto)).ToArray();
        Assert.Equal([auto[0], auto[0] + 10, auto[0] + 20], auto);
        Assert.Equal(0, root.RequireNextPanelSortingOrder(PanelType.Bottom));

        // The middle index is not the last one handed out, so releasing it changes nothing and the
        // next one follows auto[2].
        root.ReleasePanelSortingOrder(auto[1]);
        Assert.Equal(auto[2] + 10, root.RequireNextPanelSortingOrder(PanelType.Auto));
        // Released from the newest back, each index is the last one at its turn, so both return
        // and auto[2] is handed out again.
        root.ReleasePanelSortingOrder(auto[2] + 10);
        root.ReleasePanelSortingOrder(auto[2]);
        Assert.Equal(auto[2], root.RequireNextPanelSortingOrder(PanelType.Auto));

        var top = root.RequireNextPanelSortingOrder(PanelType.Top);
        Assert.True(top > UIRoot.TOP_PANEL_INDEX && top < UIRoot.FLOAT_PANEL_INDEX);

        var (first, second) = (root.RequireNextFreePos(), root.RequireNextFreePos());
        Assert.Equal(1000, second.Y - first.Y);
        // Parking places follow the same rule: the first is not the last one handed out, so the
        // next lies 1000 beyond the second.
        root.ReleaseFreePos(first);
        Assert.Equal(second.Y + 1000, root.RequireNextFreePos().Y);
    }

    [Theory]
    [InlineData("B", 1)]   // the last index handed out comes back
    [InlineData("B A", 0)]
    [InlineData("A", 2)]   // and no other
    public void AClosingPanelGivesBackItsIndexIfItWasTheLastHandedOut(string closed, int nextAfterA)
    {
        int first = NextAuto();
        Open<Probe>(A);
        Open<Probe>(B);

        foreach (var name in closed.Split(' '))
        {
            UIMgr.S.ClosePanelAsUIID(name == "A" ? A : B);
        }

        // Indices go up in tens from the one A got. Closing B alone frees the slot after A.
        // Closing A alone frees none, as B's index came later, so the next is two slots on.
        Assert.Equal(first + nextAfterA * 10, NextAuto());
    }

    [Fact]
    public void APanelHiddenBeforeItFirstShowsMasksNothingAndOpensWhenShown()
    {
        var lower = Open<Probe>(B);
        var delivered = 0;
        UIMgr.S.OpenPanel(A, _ => delivered++);
        // The instance can be found right after the call, before its first frame, which makes it
        // possible to hide it before any hook has run.
        var upper = (Probe)UIMgr.S.FindPanel(A)!;
        upper.hideMask = PanelHideMask.Hide;
        UIMgr.S.SetPanelVisible(A, false);
        m_Game.Step(3);

        // The opening is held back, not lost: no callback and no hook yet, and its Hide mask
        // leaves the panel below clickable.
        Assert.Equal((false, 0), (upper.Owner.ActiveSelf, delivered));
        Assert.Empty(upper.Calls);
        Assert.True(m_Game.CanClick("B(Clone)/Button"));

        UIMgr.S.SetPanelVisible(A, true);
        m_Game.Step(2);
        Assert.Equal(1, delivered);
        // Showing it runs the complete opening sequence. "args " ends in a space because there are
        // no arguments to join.
        Assert.Equal(["init", "visible", "open", "args ", "params"], upper.Calls);
        // Only now does the mask apply and move the lower panel to the hidden layer.
        Assert.Equal(LayerDefine.LAYER_HIDE_UI, lower.Owner.Layer);
    }

    [Fact]
    public void OneInstanceIsCachedParkedAndReusedWithoutItsOldListeners()
    {
        var (surplus, kept) = (Open<Probe>(Cached), Open<Probe>(Cached));
        // The cache has room for one. The instance closed first is destroyed and the one closed
        // last is kept, parked far off on the hidden layer.
        surplus.CloseSelfPanel();
        kept.CloseSelfPanel();
        m_Game.Step();
        EventSystem.S.Send(Probe.Ping);

        Assert.False(surplus.IsAlive());
        Assert.Equal((new Vector3(5000, 6000, 0), LayerDefine.LAYER_HIDE_UI), (kept.Owner.LocalPosition, kept.Owner.Layer));
        Assert.DoesNotContain("ping", kept.Calls);

        Assert.Same(kept, Open<Probe>(Cached));
        EventSystem.S.Send(Probe.Ping);
        // OnOpen registers the listener again on reuse. Exactly one "ping" means that closing had
        // removed the old one, or the event would be logged twice.
        Assert.Single(kept.Calls, "ping");
        Assert.True(m_Game.CanClick("Cached(Clone)/Button"));

        // Shown, it gave its parking place back, so it parks there again.
        kept.CloseSelfPanel();
        m_Game.Step();
        Assert.Equal(new Vector3(5000, 6000, 0), kept.Owner.LocalPosition);
    }

    [Fact]
    public void ASharedDependentLiesUnderItsHighestMasterAndClosesWithTheLast()
    {
        var (lower, upper) = (Open<Probe>(A), Open<Probe>(B));
        // Both masters ask for the same mask one index below themselves. Panel indices are ten
        // apart, so the place below B is still above A.
        lower.OpenDependPanel(EngineUI.MaskPanel, -1);
        upper.OpenDependPanel(EngineUI.MaskPanel, -1);
        Assert.Equal("A MaskPanel B", Stack());

        upper.CloseSelfPanel();
        Assert.Equal("MaskPanel A", Stack());

        // The master's object is destroyed without a call to close it, and the dependent must
        // still go with it.
        lower.Owner.Destroy();
        Assert.Equal("", Stack());
    }

    [Theory]
    [InlineData(PanelHideMask.None, true, true, true)]
    [InlineData(PanelHideMask.UnInteractive, true, true, false)]
    [InlineData(PanelHideMask.Hide, true, false, false)]
    [InlineData(PanelHideMask.Hide, false, true, true)]
    public void AShownPanelMasksThoseBelowIt(PanelHideMask mask, bool upperShown, bool lowerSeen, bool lowerClickable)
    {
        var (lower, upper) = (Open<Probe>(A), Open<Probe>(B));
        // The upper button would cover the lower one and block the click by itself. Without it,
        // only the mask decides the result.
        upper.Owner.Find("Button")!.SetActive(false);

        upper.hideMask = mask;
        upper.customVisibleFlag = upperShown;
        m_Game.Step();

        // Hide takes the lower panel off the visible layer, while UnInteractive leaves it seen but
        // not clickable. A mask on a panel that is not shown has no effect.
        Assert.Equal(lowerSeen, lower.Owner.Layer == LayerDefine.LAYER_UI);
        Assert.Equal(lowerClickable, m_Game.CanClick("A(Clone)/Button"));
    }

    [Theory]
    [InlineData(PanelType.Auto, true)]
    [InlineData(PanelType.Bottom, false)] // just below the bottom panel, it sorts below 0
    public void ADependentJustBelowItsMasterShowsUnlessItSortsBelowZero(PanelType masterType, bool shown)
    {
        UIMgr.S.OpenPanel(A, masterType, null);
        m_Game.Step(2);
        var master = UIMgr.S.FindPanel(A)!;
        UIMgr.S.OpenDependPanel(master.panelID, B, null, -1);
        m_Game.Step(2);
        var dependent = (Probe)UIMgr.S.FindPanel(B)!;

        // A dependent that sorts below 0 still exists and can be found, but it is inactive and has
        // not had its "visible" hook.
        Assert.Equal((shown, shown), (dependent.Owner.ActiveSelf, dependent.Calls.Contains("visible")));
        Assert.True(m_Game.CanClick("A(Clone)/Button"));
    }

    [Theory]
    [InlineData(BackKeyCodeResult.NONE, true, false)]
    [InlineData(BackKeyCodeResult.BLOCK, false, false)]
    [InlineData(BackKeyCodeResult.PROCESS, true, true)]
    [InlineData(BackKeyCodeResult.PROCESS_AND_BLOCK, false, true)]
    public void TheBackKeyGoesDownFromTheTop(BackKeyCodeResult answer, bool lowerAsked, bool processed)
    {
        var lower = Open<Probe>(A);
        Open<Probe>(B).BackAnswer = answer;
        var press = new KeyCodeEventInfo();

        EventSystem.S.Send(EngineEventID.BackKeyDown, press);

        // The upper panel is asked first. The two blocking answers stop the key there, and the two
        // processing ones mark the press, whether or not it goes on to the lower panel.
        Assert.Equal((lowerAsked, processed), (lower.Calls.Contains("back"), press.IsProcess()));
    }

    /// <param name="dependentOffset">Opened as a dependent of an open panel, at this offset; null for a plain open.</param>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(false, 0)] // which shares its master's index
    [InlineData(true, 0)]
    public void ATemplateThatYieldsNoPanelLeavesNothingOpen(bool templateExists, int? dependentOffset)
    {
        UIDataTable.AddPanelData(Broken, null, "Broken");
        if (templateExists)
        {
            // This template loads but builds nothing, so the failure comes later than with a
            // missing template: an object exists, but has no panel on it.
            Templates.Register(new Template("UI/Panels/Broken", _ => { }));
        }

        var master = Open<Probe>(A);
        // Taken while the master is open and compared again after the failed opening, which must
        // give back any index it took. With offset 0 the index belongs to the master, and
        // releasing it would make the next one drop by ten.
        int next = NextAuto();
        if (dependentOffset is { } offset)
        {
            UIMgr.S.OpenDependPanel(master.panelID, Broken, null, offset);
        }
        else
        {
            UIMgr.S.OpenPanel(Broken);
        }

        // The one open panel left is the master.
        Assert.Equal(1, UIMgr.S.GetOpeningCount());
        Assert.Contains(m_Game.Errors, error => error.Contains($"{Broken}"));
        Assert.Equal(next, NextAuto());
    }

    [Fact]
    public void AHookThatThrowsOrOpensAnotherPanelDoesNotStopThePass()
    {
        int passes = 0;
        // Adds 1 if B has opened by the time of the event and 100 if not, so a total of 1 or 2
        // proves that no event came before B was open.
        EventSystem.S.Register(EngineEventID.OnPanelUpdate, (_, _) => passes += ((Probe)UIMgr.S.FindPanel(B)!).hasOpen ? 1 : 100);

        // Probe runs this action inside OnPanelOpen, so B is requested and the exception thrown
        // while A's own opening is still in progress.
        Open<Probe>(A, (Action)(() =>
        {
            UIMgr.S.OpenPanel(B);
            throw new InvalidOperationException();
        }));

        Assert.InRange(passes, 1, 2);
        Assert.Single(m_Game.TakeExceptions());
    }

    [Fact]
    public void ACallbackThatThrowsForAnOpenPanelIsLoggedAndTheOpenGoesOn()
    {
        var panel = Open<Probe>(A);

        // A is already open, so this reaches the existing instance. The new arguments must arrive
        // although the callback throws.
        UIMgr.S.OpenPanel(A, _ => throw new InvalidOperationException(), "again");
        m_Game.Step(2);

        Assert.Single(m_Game.TakeExceptions());
        Assert.Same(panel, UIMgr.S.FindPanel(A));
        Assert.Contains("args again", panel.Calls);
    }

    [Fact]
    public void TheAnimatedWidgetsCloseTheirOwnInstanceAfterTheAnimation()
    {
        var (stays, goes, pops) = (Open<SelfClosing>(Springy), Open<SelfClosing>(Springy), Open<AbstractAnimPopPanel>(Popping));
        m_Game.Settle();

        goes.HideSelfWithAnim();
        pops.OnCloseWithAnim();
        // Stack steps three frames, and all three panels are still there: the animation has
        // started but closes nothing before it ends.
        Assert.Equal("Springy Springy Popping", Stack());

        m_Game.Settle();
        // Both Springy panels share an id, so closing by id could have hit the wrong one. The
        // instance that was not asked to close is the one still open.
        Assert.Equal("Springy", Stack());
        Assert.True(stays.hasOpen);
    }

    [Fact]
    public void AChainShowsOnlyItsTopPanel()
    {
        var chain = new PanelChain();
        chain.Open(A);
        chain.Open(B);
        m_Game.Step(2);
        // Opening B hides A without closing it, so closing B can bring the same panel back.
        Assert.False(UIMgr.S.FindPanel(A)!.customVisibleFlag);

        chain.CloseTopPanel();

        Assert.Equal("A", Stack());
        Assert.True(m_Game.CanClick("A(Clone)/Button"));
    }

    private static void Register(int id, string name, Action<SceneObject> build, bool singleton = true, int cacheCount = 0)
    {
        // The template path and the panel data must use the same name, because the manager finds
        // the template through the data.
        Templates.Register(new Template("UI/Panels/" + name, build));
        UIDataTable.AddPanelData(id, null, name, singleton, cacheCount);
    }

    private T Open<T>(int id, params object[] args) where T : AbstractPanel
    {
        UIMgr.S.OpenPanel(id, args);
        // Two frames are enough for a plain opening to run its hooks, so callers get a panel that
        // is already open.
        m_Game.Step(2);
        return (T)UIMgr.S.FindPanel(id)!;
    }

    /// <summary>The index that the next <see cref="PanelType.Auto"/> panel would get.</summary>
    private static int NextAuto()
    {
        // Takes an index and gives it straight back. As the last one handed out it is accepted, so
        // asking does not change what the next panel gets.
        int next = UIMgr.S.uiRoot.RequireNextPanelSortingOrder(PanelType.Auto);
        UIMgr.S.uiRoot.ReleasePanelSortingOrder(next);
        return next;
    }

    /// <summary>The panels from the bottom up, as they are drawn.</summary>
    private string Stack()
    {
        // Lets pending closes and reordering finish first. Calling this therefore moves the game
        // on by three frames.
        m_Game.Step(3);
        var panels = UIMgr.S.uiRoot.panelRoot.GetAllInChildren<AbstractPanel>();
        return string.Join(' ', panels.OrderBy(panel => panel.Owner.Require<Canvas>().SortingOrder)
            .Select(panel => panel.uiName));
    }

    private sealed class SelfClosing : AbstractAnimPanel
    {
        /// <summary>
        /// The hide animation does not close this panel by itself, so the end of the animation is
        /// used to do it.
        /// </summary>
        protected override void OnPanelHideComplete() => CloseSelfPanel();
    }

    private sealed class Probe : AbstractPanel
    {
        public const int Ping = 77001;

        /// <summary>
        /// Lives as long as the instance and is not cleared on closing, so a cached panel keeps the
        /// entries from its earlier use.
        /// </summary>
        public List<string> Calls { get; } = [];

        public BackKeyCodeResult BackAnswer { get; set; }

        /// <summary>
        /// The button gives the tests something to click, which shows whether a panel is reachable,
        /// covered or masked.
        /// </summary>
        public static void Build(SceneObject root) => root.AddPanel<Probe>().Owner.PillButton("Button", "", Theme.Go);

        public override void OnBecomeVisible() => Calls.Add("visible");

        public override BackKeyCodeResult OnBackKeyDown()
        {
            Calls.Add("back");
            return BackAnswer;
        }

        protected override void OnUIInit() => Calls.Add("init");

        protected override void OnOpen()
        {
            Calls.Add("open");
            // Registered on each opening, not in OnUIInit, so a reused panel listens again after
            // its close has dropped the listener.
            RegisterEvent(Ping, (_, _) => Calls.Add("ping"));
        }

        protected override void OnPanelOpen(params object[] args)
        {
            // Logged before the action runs, so the entry is there even if the action throws.
            Calls.Add("args " + string.Join(' ', args));
            (args.FirstOrDefault() as Action)?.Invoke();
        }

        protected override void OnParamUpdate() => Calls.Add("params");

        protected override void OnClose() => Calls.Add("close");
    }
}
