/*
 * Follows assets from request to release: a ResLoader collects names with Add2Load, loads them
 * with LoadSync or LoadAsync, and gives up its references with Recycle2Cache, while ResMgr holds
 * the one shared entry for each name. Most tests go through the Load helper, which runs either way
 * of loading to its end. Others drive a loader by hand to catch a batch in the middle, or check
 * the task queue and the sprite lookups that rest on the same resources.
 */
namespace Fernhollow.Game.Tests;

public sealed class ResLoaderTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.WithPanels();

    public static TheoryData<string, Type, bool> Assets
    {
        get
        {
            (string Name, Type Kind)[] assets =
            [
                ("owl_wave", typeof(Sprite)), ("BoostersAltas", typeof(SpriteAtlas)), ("MsgBoxPanel", typeof(Template)),
                ("effect_click", typeof(AudioClip)), ("Resources/UI/UIRoot", typeof(Template)),
                ("Resources/game_configuration", typeof(TextAsset)),
            ];
            var cases = new TheoryData<string, Type, bool>();
            // Each asset is tried in both ways of loading, so six assets make twelve cases.
            foreach (var (name, kind) in assets)
            {
                cases.Add(name, kind, false);
                cases.Add(name, kind, true);
            }

            return cases;
        }
    }

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [MemberData(nameof(Assets))]
    public void AnAssetLoadsByNameAndIsFreedWithItsLastLoader(string name, Type kind, bool acrossFrames)
    {
        var first = Load(name, acrossFrames);
        var second = Load(name, acrossFrames);
        var res = ResMgr.S.GetRes(name)!;
        Assert.IsType(kind, res.asset);

        // One reference for each loader: a second request by the same loader takes none.
        first.Add2Load(name);
        Assert.Equal(2, res.refCount);
        // The first release takes the count from 2 to 1, so the asset must outlive the step that
        // follows.
        first.Recycle2Cache();
        m_Game.Step();
        Assert.IsType(kind, res.asset);

        second.Recycle2Cache();
        // The asset is gone as soon as the last reference is, but its entry in ResMgr is only
        // cleared by the next step.
        Assert.Null(res.asset);
        Assert.Equal(0, AssetBundleRes.activeCount);
        m_Game.Step();
        Assert.Equal(0, ResMgr.S.totalResCount);
        Assert.Empty(m_Game.Errors);
    }

    [Theory]
    [InlineData("Resources/nothing", false)]
    [InlineData("Resources/nothing", true)]
    [InlineData("MsgBoxPanel", false)] // its bundle is damaged
    [InlineData("MsgBoxPanel", true)]
    [InlineData("HotUpdateRes:unset", true)] // declines to load
    public void AFailedLoadStillEndsItsBatch(string name, bool acrossFrames)
    {
        // Three bytes that are no bundle are written where a downloaded copy would lie, so the
        // panel's load fails on its bundle.
        AtomicFile.WriteAllBytes(ProjectPathConfig.AssetBundleName2ExterUrl("ui/templates"), [1, 2, 3]);

        var loader = Load(name, acrossFrames);

        Assert.False(loader.IsAllResLoadSuccess());
        // A failed resource goes back to waiting, the state from which it can be loaded again.
        Assert.Equal(eResState.kWaiting, ResMgr.S.GetRes(name)!.resState);
    }

    [Fact]
    public void ABatchEndsWhenAnotherLoaderGotThereFirst()
    {
        var late = ResLoader.Allocate();
        late.Add2Load("owl_wave");
        Load("owl_wave", acrossFrames: false);

        bool ended = false;
        // The resource is already loaded by the other loader, so the callback has to run within
        // this call. No frame is stepped before the check.
        late.LoadAsync(() => ended = true);

        Assert.True(ended);
    }

    [Fact]
    public void ReleasingARunningLoadLetsTheRestOfTheBatchEnd()
    {
        var loader = ResLoader.Allocate();
        loader.Add2Load(["Resources/UI/UIRoot", "Resources/game_configuration"]);
        bool ended = false;
        loader.LoadAsync(() => ended = true);
        Assert.Equal(0, loader.progress);

        // The released resource will never report to this loader, so it must leave the count of
        // those awaited or the batch would never end.
        loader.ReleaseRes("Resources/UI/UIRoot");

        m_Game.Until(() => ended, timeout: 1);
    }

    [Fact]
    public void AListenerRegisteredInsideACallbackHearsTheNextLoad()
    {
        int heard = 0;
        var loader = ResLoader.Allocate();
        // The listener is added while the failed load is still telling its own listeners. Were it
        // called in that round as well, the count would reach 2.
        loader.Add2Load("Resources/nothing", (_, res) => res.RegisteResListener((_, _) => heard++));
        loader.LoadSync();

        ResMgr.S.GetRes("Resources/nothing")!.LoadSync();

        Assert.Equal(1, heard);
    }

    [Fact]
    public void EightTasksRunAtOnceAndTheRestStartInOrder()
    {
        var tasks = Enumerable.Range(0, 10).Select(_ => new HeldTask()).ToList();
        tasks.ForEach(ResMgr.S.PostIEnumeratorTask);
        Assert.Equal(8, tasks.Count(task => task.Finish != null));

        // Ending the fourth task frees one of the eight places. The ninth task takes it, and the
        // tenth goes on waiting.
        tasks[3].Finish!();

        Assert.NotNull(tasks[8].Finish);
        Assert.Null(tasks[9].Finish);
    }

    [Fact]
    public void TextsPicturesAndLocalSoundsLoadFromTheirAddress()
    {
        using var picture = new Texture(3, 2);
        byte[] png = picture.EncodePng();
        using var server = new LoopbackServer().Reply(LoopbackServer.AnyPath, png);

        Load("NetImage:" + server.Url, acrossFrames: true);
        Load("NetText:" + server.Url, acrossFrames: true);
        var sound = Load("LocalMusic:" + Content.PathOf("audio/effect_click.wav"), acrossFrames: true);

        Assert.Equal(3, ResMgr.S.GetAsset<Texture>("NetImage:" + server.Url)!.Width);
        // The server gives the picture's bytes to both requests. Read as text, they still contain
        // the letters PNG from the file's signature.
        Assert.Contains("PNG", (string)ResMgr.S.GetRes("NetText:" + server.Url)!.rawAsset!);
        Assert.True(sound.IsAllResLoadSuccess());
    }

    [Fact]
    public void ASpriteNameThatAtlasesShareIsFoundThroughItsOwnAtlas()
    {
        Assert.Same(Art.Get("GameBlockSpritesData/Block1"), SpriteControl.S.GetBlockBgSprite(BlockType.Block1));
        Assert.Empty(m_Game.Errors);

        // An unknown atlas gives null and an error in the log, even though a sprite of that name
        // exists elsewhere.
        Assert.Null(SpriteHandler.S.GetSprite("NoSuchAtlas", "Block1"));
        Assert.Contains("Not Find Atlas:NoSuchAtlas", m_Game.Errors);
    }

    [Fact]
    public void AFrameAnimationCyclesFromItsSecondFrame()
    {
        var owner = new SceneObject();
        var renderer = owner.Add<SpriteRenderer>();
        var anim = owner.Add<SpriteAnim>();
        // Setting the names shows the second one at once. The first appears only after the last,
        // when the cycle comes round.
        anim.spriteNames = ["owl_wave", "owl_sad", "owl_wink"];

        foreach (string expected in new[] { "owl_sad", "owl_wink", "owl_wave" })
        {
            Assert.Equal(expected, renderer.Sprite!.Name);
            m_Game.Wait(1.1);
        }

        // No frames stop it where it stands.
        anim.spriteNames = null;
        m_Game.Wait(2.2);
        // The loop's third wait has brought the cycle back to owl_sad. Two more frames' worth of
        // time would have changed it if it still ran.
        Assert.Equal("owl_sad", renderer.Sprite!.Name);
    }

    /// <summary>
    /// Loads one name with a loader of its own and returns once the batch has ended, whether or not
    /// it succeeded. The caller holds the loader, and with it one reference to the resource, until
    /// it recycles it.
    /// </summary>
    private ResLoader Load(string name, bool acrossFrames)
    {
        var loader = ResLoader.Allocate();
        Assert.True(loader.Add2Load(name));
        // A synchronous load counts as ended from the start, so the wait below is over at once.
        bool ended = !acrossFrames;
        if (acrossFrames)
        {
            loader.LoadAsync(() => ended = true);
        }
        else
        {
            loader.LoadSync();
        }

        m_Game.Until(() => ended, timeout: 2);
        return loader;
    }

    /// <summary>
    /// A task that starts but does not report its end. It keeps its place in the queue until the
    /// test calls Finish.
    /// </summary>
    private sealed class HeldTask : IEnumeratorTask
    {
        /// <summary>
        /// Null until the task has started: an iterator's body runs only when it is first advanced,
        /// so merely creating the enumerator does not set it.
        /// </summary>
        public Action? Finish { get; private set; }

        public IEnumerator StartIEnumeratorTask(Action finishCallback)
        {
            Finish = finishCallback;
            yield break;
        }
    }
}
