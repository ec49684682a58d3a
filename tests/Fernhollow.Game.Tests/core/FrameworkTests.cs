/*
 * Exercises the game's core services: scene singletons, object pooling, main and worker thread
 * queues, frame callbacks, start-up steps, logging and delayed calls. Tests drive the simulated
 * game with Step for frames and Wait for time, and callbacks leave notes that are compared as one
 * string, so order and repetition are checked together. The small classes at the end supply a
 * singleton and tasks whose progress per call is known.
 */
namespace Fernhollow.Game.Tests;

public sealed class FrameworkTests : CoreTests
{
    /// <summary>
    /// Timer and ZipMgr both sit under "[Tools]", and the same parent object must serve both
    /// instead of one being made per manager. AppLoopMgr is asked for only after the quitting flag
    /// is set, and the answer must then be null.
    /// </summary>
    [Fact]
    public void SceneSingletonsShareTheirPathAndAreNotCreatedWhileQuitting()
    {
        Assert.Equal(("[Tools]/Timer", Scenes.Persistent), (Timer.S.Owner.Path, Timer.S.Owner.Scene));
        Assert.Same(Timer.S.Owner.Parent, ZipMgr.S.Owner.Parent);

        MonoSingleton.isApplicationQuit = true;
        Assert.Null(AppLoopMgr.S);
    }

    /// <summary>
    /// The path is read from the attribute by reflection, so no manager is created here. Single
    /// also fails when a manager carries no such attribute or more than one. Two managers may name
    /// the same path, as HttpDownloaderMgr and WWWDownloader do, and then live on one object.
    /// </summary>
    [Theory]
    [InlineData(typeof(ApplicationMgr), "[App]/ApplicationMgr")]
    [InlineData(typeof(AppLoopMgr), "[App]/AppLoopMgr")]
    [InlineData(typeof(MainThreadHandler), "[App]/AppLoopMgr")]
    [InlineData(typeof(MemoryMgr), "[App]/MemoryMgr")]
    [InlineData(typeof(PlatformLoginMgr), "[App]/PlatformLoginMgr")]
    [InlineData(typeof(GuideMgr), "[Game]/GuideMgr")]
    [InlineData(typeof(DataAnalysisMgr), "[SDK]/DataAnalysisMgr")]
    [InlineData(typeof(SDKMgr), "[SDK]/SDKMgr")]
    [InlineData(typeof(WorldMgr), "[Singleton]/Mgr")]
    [InlineData(typeof(AudioMgr), "[Tools]/AudioMgr")]
    [InlineData(typeof(DebugLogger), "[Tools]/DebugLogger")]
    [InlineData(typeof(HttpDownloaderMgr), "[Tools]/HttpDownloader")]
    [InlineData(typeof(WWWDownloader), "[Tools]/HttpDownloader")]
    [InlineData(typeof(GameObjectPoolMgr), "[Tools]/PoolMgr")]
    [InlineData(typeof(ResMgr), "[Tools]/ResMgr")]
    [InlineData(typeof(ResolutionHelper), "[Tools]/ResolutionHelper")]
    [InlineData(typeof(SceneMgr), "[Tools]/SceneMgr")]
    [InlineData(typeof(UIMgr), "[Tools]/UIMgr")]
    [InlineData(typeof(ZipMgr), "[Tools]/ZipMgr")]
    public void EachSceneManagerNamesTheObjectItLivesOn(Type manager, string path) =>
        Assert.Equal(path, manager.GetCustomAttributes(typeof(TMonoSingletonAttribute), inherit: true)
            .Cast<TMonoSingletonAttribute>().Single().AbsolutePath);

    [Fact]
    public void ASingletonThatReadsItselfIsInitialisedOnceAndComesBackWhenDestroyed()
    {
        var first = SelfAware.S;
        Assert.Equal((1, "Singleton of SelfAware"), (first.Inits, first.Owner.Name));

        // Once the first object is gone, a component placed by hand must become the singleton,
        // again with exactly one initialisation, instead of a second object being created beside
        // it.
        first.Owner.DestroyNow();
        var placed = new SceneObject().Add<SelfAware>();
        Assert.Equal((placed, 1), (SelfAware.S, placed.Inits));
    }

    [Fact]
    public void APoolKeepsAndCreatesNoMoreThanItsCaps()
    {
        var pool = ObjectPool<EventRegisterHelper>.S;
        (pool.maxCacheCount, pool.maxCreateCount) = (2, 3);
        // Three allocations use up the creation cap, so the fourth gives null while none has been
        // returned.
        EventRegisterHelper[] taken = [pool.Allocate(), pool.Allocate(), pool.Allocate()];
        Assert.Null(pool.Allocate());

        taken[2].eventSystem = EventSystem.S;
        // Returning the first helper twice is refused the second time. The second helper fills the
        // cache of two, so the third is refused, yet its eventSystem is still cleared.
        Assert.Equal([true, false, true, false], new[] { 0, 0, 1, 2 }.Select(i => pool.Recycle(taken[i])).ToArray());
        Assert.Null(taken[2].eventSystem);

        // Lowering the cap must trim what is already cached: of the two kept helpers only the
        // first returned remains to be handed out.
        pool.maxCacheCount = 1;
        Assert.Same(taken[0], pool.Allocate());
    }

    [Fact]
    public void PostedWorkRunsInOrderAndAFailureBlocksNothing()
    {
        var main = ThreadMgr.S.mainThread;
        main.PostAction(() => Note("rewarded"));
        main.PostAction(() => throw new InvalidOperationException());
        // Work posted from within posted work waits for a later frame, so "next" is missing from
        // the first step's notes. This keeps a callback that reposts itself from holding up the
        // frame.
        main.PostAction(() => main.PostAction(() => Note("next")));
        main.PostAction(() => Note("closed"));

        Game.Step();
        Assert.Equal("rewarded closed", TakeNotes());
        Game.Step(3);
        Assert.Equal("next", TakeNotes());
        Assert.Single(Game.TakeExceptions());
    }

    [Fact]
    public void ATaskThatIsNotDoneRunsAgainAfterTheTasksPostedMeanwhile()
    {
        var main = ThreadMgr.S.mainThread;
        // The slow task runs once in the first step and is not done. The two tasks posted
        // afterwards overtake it, and its remaining two passes follow them.
        main.PostTask(new CountedTask(Note, "slow", passes: 3));
        Game.Step();
        main.PostTask(new CountedTask(Note, "first", passes: 1));
        main.PostTask(new CountedTask(Note, "second", passes: 1));
        Game.Step(3);

        Assert.Equal("slow first second slow slow", TakeNotes());
    }

    [Fact]
    public void AWorkerTaskRunsUntilDoneAndItsResultComesBackToTheMainThread()
    {
        using var task = new ThirdTimeLucky(ThreadMgr.S.mainThread);
        ThreadMgr.S.workThread.PostTask(task);
        // The wait orders the two threads: the worker has sent its result before the main thread
        // steps and reads the list. The time limit turns a lost task into a failure instead of a
        // hang.
        Assert.True(task.Sent.Wait(TimeSpan.FromSeconds(30)));

        Game.Step();
        Assert.Equal(["worker", "worker", "worker", "main"], task.Threads);
    }

    [Fact]
    public void AFrameCallbackThatWasRemovedIsNotCalledEvenInThatFrame()
    {
        Action second = () => Note("second");
        // A plain C# event invokes the delegate list as it was when raised, so the removed
        // callback would still run in the first frame. Here it must not, which leaves one "third"
        // for each of the two frames.
        AppLoopMgr.S.onUpdate += () => AppLoopMgr.S.onUpdate -= second;
        AppLoopMgr.S.onUpdate += second;
        AppLoopMgr.S.onUpdate += () => Note("third");
        Game.Step(2);
        Assert.Equal("third third", TakeNotes());
    }

    [Fact]
    public void TheStartedTimeManagerSavesThePlayTimeOnItsFirstTick()
    {
        PlayerInfoMgr.Load();
        // An observer alone gets no tick: two seconds pass without a play time until Start is
        // called. The record must then be clean as well as filled, meaning that the tick also
        // saved it.
        TimeUpdateMgr.S.AddObserver(new PlayerInfoTimeObserver());
        Game.Wait(2);
        Assert.Null(PlayerInfoMgr.data.lastPlayTime);

        TimeUpdateMgr.S.Start();
        Game.Wait(1.1);
        Assert.True(PlayerInfoMgr.data.lastPlayTime != null && !PlayerInfoMgr.data.GetIsDataDirty());
    }

    [Fact]
    public void StepsRunOneAFrameAndReportTheirShareOfTheProgress()
    {
        // With two nodes each one counts for half: the first reports 0.5 / 2 = 0.25, and the
        // second starts from 0.5. Six updates are more than the four half steps need, so a
        // repeated end would show up in the notes.
        var steps = new ExecuteNodeContainer { On_ExecuteScheduleEvent = share => Note(share), On_ExecuteTipsEvent = Note };
        steps.On_ExecuteContainerEndEvent += () => Note("end");
        steps.Append(new HalfStep { tips = "a" });
        steps.Append(new HalfStep { tips = "b" });
        steps.Start();
        for (var frame = 0; frame < 6; frame++)
            steps.Update();
        Assert.Equal("a 0.25 0.5 b 0.75 1 end", TakeNotes());
    }

    [Fact]
    public void TheLogFiltersByLevelAndNeverFailsOnAFormat()
    {
        var before = Game.Log.Count;
        Log.Level = LogLevel.Warning;
        Log.i("hidden");
        // Without arguments the text is not treated as a format, so JSON braces survive. When an
        // argument is missing, as for {1} below, the raw format is logged.
        Log.w("{\"json\":1}");
        Log.w("Init[{0}]", 1.5);
        Log.e("{1}", 0);
        Assert.Equal(["{\"json\":1}", "Init[1.5]", "{1}"], Game.Log.Skip(before).Select(entry => entry.Message));
    }

    [Fact]
    public void ADelayedCallWaitsInRealTimeAndDiesWithItsObject()
    {
        // A stopped game clock shows that the delays count real time. A delay of zero still waits
        // for a frame, and destroying the owner after 1.5 seconds cancels the call due at 2.
        Time.Scale = 0;
        SelfAware.S.CallWithDelay(() => Note("next frame"), 0);
        SelfAware.S.CallWithDelay(() => Note("later"), 1);
        SelfAware.S.CallWithDelay(() => Note("never"), 2);
        Assert.Empty(TakeNotes());
        Game.Wait(1.5);
        SelfAware.S.Owner.DestroyNow();
        Game.Wait(1);
        Assert.Equal("next frame later", TakeNotes());
    }

    /// <summary>
    /// Reads its own singleton from both Awake and the initialiser, the two places where a careless
    /// getter would recurse or initialise it twice.
    /// </summary>
    private sealed class SelfAware : TMonoSingleton<SelfAware>
    {
        public int Inits { get; private set; }

        public override void OnSingletonInit() => S.Inits++;

        protected override void Awake() => _ = S;
    }

    private sealed class HalfStep : ExecuteNode
    {
        public override void OnExecute() => isFinish = (progress += 0.5f) >= 1;
    }

    /// <summary>
    /// Reports itself done on the call that brings passes down to zero, so passes must start at one
    /// or more.
    /// </summary>
    private sealed class CountedTask(Action<object> note, string name, int passes) : AbstractTask
    {
        public override bool Execute()
        {
            note(name);
            return --passes == 0;
        }
    }

    /// <summary>
    /// Execute fails twice and sends the result on its third run. ProcessResult runs once per
    /// attempt on the worker and again on the source thread after SendResult, so the list records
    /// where each run took place.
    /// </summary>
    private sealed class ThirdTimeLucky(IThreadHandler source) : CalculateResultTask(source), IDisposable
    {
        public ManualResetEventSlim Sent { get; } = new();

        public List<string> Threads { get; } = [];

        public override bool Execute()
        {
            ProcessResult();
            if (Threads.Count < 3)
                return false;
            SendResult();
            // Set only after SendResult, because the test steps the main thread as soon as this
            // wakes it.
            Sent.Set();
            return true;
        }

        public override void ProcessResult() => Threads.Add(MainThread.IsCurrent ? "main" : "worker");

        public void Dispose() => Sent.Dispose();
    }
}
