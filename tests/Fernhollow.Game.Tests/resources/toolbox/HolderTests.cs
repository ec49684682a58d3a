/*
 * Checks the components that hold loaded assets for a scene: meshes, shaders and bundled scenes.
 * Ship writes files into a temporary content folder that the game is told to use, a test asks for
 * them and steps the game, and the result is compared together with the number of loaders or
 * bundles still held. Those counts are the point of several tests, as a holder must let go of what
 * it no longer shows.
 */
namespace Fernhollow.Game.Tests;

public sealed class HolderTests : IDisposable
{
    private const string SceneName = "HolderTestScene";

    private readonly TempFolder _content = new();
    private readonly TestGame _game;

    public HolderTests() => _game = TestGame.Bare(host => host with { ContentFolder = _content.Path });

    /// <summary>
    /// The game goes first, as it reads from the folder that is deleted next.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void AMeshUpdaterShowsItsLastRequestAndSwitchesWithinAnAssetAtOnce()
    {
        Ship("meshes/old.json", """{"m_MeshList":[{"Name":"a"}]}""");
        Ship("meshes/new.json",
            """{"m_MeshList":[{"Name":"a","Vertices":[{"X":-1},{"X":3,"Y":2}]},{"Name":"a"},{"Name":"b"}]}""");
        var filter = new SceneObject().Add<MeshRenderer>().Owner.Add<MeshFilter>();
        var updater = filter.Owner.Add(new MeshUpdater { m_AsyncLoad = true });

        updater.SetMesh("Resources/Meshes/old", "a");
        // This second request comes before any step, so the first is still loading when it is
        // overtaken.
        updater.SetMesh("Resources/Meshes/new", "a");
        _game.Step(3);
        // The new mesh spans X from -1 to 3 and Y from 0 to 2, hence the size (4, 2, 0). A single
        // active loader shows that the overtaken request's loader was given back.
        Assert.Equal((new Vector3(4, 2, 0), 1), (filter.Owner.GetMeshSize(), ResLoader.activeResLoaderCount));

        updater.SetMesh("Resources/Meshes/new", "b");
        // No step lies between request and check, so mesh "b" has to come from the asset already
        // held.
        Assert.Equal("b", filter.Mesh!.Name);
    }

    [Fact]
    public void ShadersAreFoundAmongTheHeldAndTheShipped()
    {
        Ship("shaders/broken.sksl", "not a program");
        Ship("shaders/plain.sksl", "half4 main(float2 point) { return half4(1); }");
        ResHolder.S.LoadAllShader(["Resources/Shaders/broken"]);
        _game.Step(3);

        // The held shader is found both by its short name and by its path. It is returned even
        // though it does not compile, with an error logged.
        Assert.Same(ShaderFinder.FindShader("broken"), ShaderFinder.FindShaderByFileName("Resources/Shaders/broken"));
        Assert.True(ShaderFinder.FindShader("plain")!.IsSupported);
        // A lookup by file name wants the whole path, so the short name finds nothing, though
        // FindShader has just accepted it.
        Assert.Null(ShaderFinder.FindShaderByFileName("plain"));
        Assert.Equal(["Shader Not Support:Resources/Shaders/broken", "Not Find Shader:plain"], _game.Errors);
    }

    [Theory]
    [InlineData(SceneName, true, true)]
    [InlineData(SceneName, false, false)]
    [InlineData("Unknown", true, false)]
    public void ABundledSceneLoadsOnlyWithItsBundleAndHoldsNothingAfterwards(string scene, bool hasBundle, bool loads)
    {
        Ship("Assets/scenes/test", hasBundle ? AssetBundle.Header : "damaged");
        var index = AssetDataTable.S.AddAssetBundleName("scenes/test", null, "", 0, 0, out var package);
        package!.AddAssetData(new AssetData(SceneName, eResType.kABScene, index));
        AssetDataTable.S.SwitchLanguage("cn");

        List<bool> results = [];
        SceneMgr.S.LoadABSceneAsync(scene, (_, result) => results.Add(result));
        _game.Step(6);
        // Single also shows that the callback came exactly once. No bundle stays active, whether
        // the load succeeded or not.
        Assert.Equal((loads, loads, 0), (results.Single(), Scenes.IsLoaded(scene), AssetBundleRes.activeCount));
        // A known scene still has its loader at this point, even after a damaged bundle. The
        // synchronous loads below bring the count to zero.
        Assert.Equal(scene == SceneName ? 1 : 0, ResLoader.activeResLoaderCount);

        Assert.Equal(loads, SceneMgr.S.LoadABSceneFromSync(scene));
        // The built-in way does not depend on the bundle, so the known scene loads even where the
        // bundle is damaged.
        Assert.Equal(scene == SceneName, SceneMgr.S.LoadBuildInSceneSync(scene));
        Assert.Equal(0, ResLoader.activeResLoaderCount);
    }

    [Scene(SceneName)]
    private static void Build(Scene scene) => scene.Add("Root");

    private void Ship(string path, string text) => AtomicFile.WriteAllText(_content[path], text);
}
