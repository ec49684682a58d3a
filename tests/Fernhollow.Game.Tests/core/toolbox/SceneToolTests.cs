/*
 * Exercises helpers that act on a running scene or on the data folder: hierarchies, rotations,
 * cameras, materials, bodies, tweens, transitions, the on-screen logger, the memory monitor and
 * file operations. A test builds its objects in the scene, calls the helper, lets game time pass
 * where the effect needs frames, then inspects objects, log counts or files. The file tests share
 * MakeTheirs, which puts a link or second name of another file where the game is about to write.
 */
using System.Runtime.CompilerServices;
using static Fernhollow.Game.Tests.WorkedValues;

namespace Fernhollow.Game.Tests;

public sealed class SceneToolTests : CoreTests
{
    [Fact]
    public void AHierarchyIsBuiltWalkedAndNamed()
    {
        var d = GameObjectHelper.FindGameObject(null, "A/B/D", build: true, dontDestroy: false)!;
        // A exists by now and is reused, so C becomes the second child of the same root.
        GameObjectHelper.FindGameObject(null, "A/C", build: true, dontDestroy: false);
        d.Root.IterateGameObject(visited => Note(visited.Name));

        // The walk goes level by level and includes the root, whereas GetTransforms below goes
        // down each branch first and leaves the root out.
        Gives(TakeNotes(), "A B C D");
        Gives(GGlobalFun.GetTransforms(d.Root).Select(found => found.Name), "B|D|C");
        // The path relative to a given root omits that root's name; the full path starts with a
        // slash and the top object.
        Gives(new[] { GGlobalFun.GetGameObjectPath(d, d.Root), GGlobalFun.GetFindPath(d) }, "B/D|/A/B/D");
        Gives(new[] { Helper.IsMyChild(d.Root, d), Helper.IsMyChild(d, d) }, "True|False");
    }

    [Fact]
    public void WithoutARootAPathStartsAtTheTopLevel()
    {
        var b = GameObjectHelper.FindGameObject(null, "A/B", build: true, dontDestroy: false)!;
        // The only B is a child of A, and a path without a root is not searched for deeper down.
        Assert.Null(GameObjectHelper.FindGameObject(null, "B", build: false, dontDestroy: false));

        var top = GameObjectHelper.FindGameObject(null, "B", build: true, dontDestroy: false)!;
        Assert.Equal((true, 2), (top.Parent is null, Scenes.AllObjects().Count(found => found.Name == "B")));

        // A hidden root is still there to be found, as a hidden child is.
        b.Root.SetActive(false);
        Assert.Same(b, GameObjectHelper.FindGameObject(null, "A/B", build: false, dontDestroy: false));
    }

    [Fact]
    public void WorldRotationsAllowForATurnedParent()
    {
        var child = new SceneObject { LocalEulerAngles = new(10, 50, 20) }.AddChild("Child");
        // The child has no rotation of its own, so its world angles are those of the parent.
        AssertNear(new(10, 50, 20), child.EulerAngles);

        // The world angles are replaced as a whole: the tilt and roll inherited from the parent
        // are cancelled, not just the turn about Y.
        child.SetRotationY(30);
        AssertNear(new(0, 30, 0), child.EulerAngles);
        // The height of 9 is ignored, so the child faces level along X.
        child.LookAtXZ(new(5, 9, 0));
        AssertNear(Vector3.UnitX, child.TransformPoint(Vector3.UnitZ));
        // The turn is about the child's own X axis. About the world's X axis, a child that faces
        // along X would not change direction at all.
        child.RotateAroundX(90);
        AssertNear(-Vector3.UnitY, child.TransformPoint(Vector3.UnitZ));
    }

    [Fact]
    public void ARectangleIsPlacedByItsCornerAndMeasuredByACamera()
    {
        var box = new SceneObject { Pivot = new(0.25f, 0.5f), Size = new(4, 2) };
        // The pivot leaves three quarters of the width to its right and half the height above it,
        // so the object itself must come to lie at (7, 9).
        box.SetRightTopPosition(new(10, 10));
        Gives(box.WorldRect.Max, "10|10");

        var camera = new SceneObject().Add<Camera>();
        var sprite = new SceneObject().Add(new SpriteRenderer { SlicedSize = new Vector2(2, 1) });
        // The two by one sprite covers 200 by 100 pixels, so one unit is 100 pixels here.
        Gives(camera.ToScreenRect(sprite).Size, "200|100");
        // Half of the 1334 pixels of height is 6.67 units. The last argument becomes the depth of
        // the result.
        Gives(camera.EdgePosition(TextAlignment.TopLeft, 5), "-3.75|6.67|5");

        // Ten units away a view of 60 degrees is 2 tan 30 * 10 units high, which the screen's 1334 pixels cover.
        (camera.FieldOfView, camera.Owner.Position) = (60, new Vector3(0, 0, -10));
        // The view is 11.547 units high, so a unit covers 1334 / 11.547 = 115.5278 pixels.
        Gives(camera.ToScreenRect(sprite).Size, "231.0555|115.5278");
        // Neither conversion has a fixed scale under perspective: each gives a zero vector and
        // logs once.
        Gives(new[] { camera.Pixel2Units2D(), camera.Unit2Pixels2D() }, "0|0|0|0");
        Assert.Equal(2, TimesLogged("works only with orthographics camera"));
    }

    [Fact]
    public void ANewShaderKeepsTheValuesOfTheMaterials()
    {
        var root = new SceneObject();
        var material = new Material(GuideShaders.Hole);
        material.SetFloat("u_Radius", 0.5f);
        var tinted = root.AddChild("Child").Add(new SpriteRenderer { Material = material });
        var plain = root.Add<SpriteRenderer>();

        // The root's renderer was assigned no material here and the child's has one of its own;
        // both must end up with the new shader.
        Helper.SetShaderRecursively(root, GuideShaders.Window);
        Assert.All(new[] { tinted, plain }, renderer => Assert.Same(GuideShaders.Window, renderer.Material!.Shader));
        Gives(tinted.Material!.GetFloat("u_Radius"), "0.5");
    }

    [Fact]
    public void APushMovesOnlyTheBodiesThatWereLetGo()
    {
        var root = new SceneObject();
        // The tag exempts an object from the release below, so the push on the whole hierarchy
        // must leave it where it is.
        var (free, pinned) = (root.AddChild("Free"), new SceneObject("Pinned", root) { Tag = "StayKinematic" });
        free.Add(new Body { IsKinematic = true });
        pinned.Add<Body>();
        var follower = new SceneObject().Add(new FollowTarget { m_Target = free, m_Offset = Vector3.UnitY });

        // The release has to come before the push, since a kinematic body does not respond to
        // forces.
        root.SetRigidBodiesKinematic(false);
        root.AddRigidBodiesForce(Vector3.UnitX, ForceMode.Impulse);
        Game.Wait(1);
        // The freed body has moved one unit along X, and the follower keeps its own offset of one
        // unit above it.
        AssertNear(new(1, 1, 0), follower.Owner.Position);
        AssertNear(Vector3.Zero, pinned.Position);
    }

    [Fact]
    public void ANewMoveReplacesTheOneThatIsRunning()
    {
        var mover = new SceneObject().Add(new PositionTweenBehaviour { endPos = Vector3.UnitX, m_DelayTime = 0.5f });
        mover.StartAnim(0);
        Game.Wait(0.4);
        mover.StartAnim(2);
        Game.Wait(1.9);
        // The first move would have carried the object away by now. The second, started 1.9
        // seconds ago with a delay of 2, has not begun.
        AssertNear(Vector3.Zero, mover.Owner.Position);
        Game.Wait(1);
        AssertNear(Vector3.UnitX, mover.Owner.Position);
    }

    [Fact]
    public void AGradientShadesFromBottomToTop()
    {
        var image = new SceneObject { Size = new(10, 10) }.Add<Image>();
        image.Owner.Add(new Gradient { topColor = Color.Red });
        // The vertices run from bottom left up, across and down again, so red is full on the
        // middle two.
        Gives(image.BuildMesh().Vertices.ToArray().Select(vertex => vertex.Color.R), "0|1|1|0");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnIrisTransitionEndsWithOrWithoutItsWipe(bool hasWipe)
    {
        // Without this the wipe's resource cannot be found. That costs one logged error, but the
        // panel must still open and close by itself.
        if (hasWipe)
            ResMgr.S.InitResMgr();
        UIDataModule.InitUIPath();
        UIDataTable.AddPanelData(EngineUI.TransitionPanel, null, "Common/TransitionPanel");
        TransitionHelper.CreateBuilder().SetTransitionAction(new FadeInOutAction()).Open();
        Game.Wait(1);
        Assert.Equal(hasWipe ? [] : ["Not Find ResCreate For Res:SwitchAnimShaderAnim"], Game.Errors);
        Assert.Equal(hasWipe, Scenes.FindComponent<SwitchAnimShaderEffect>() != null);

        Game.Wait(1.5);
        Assert.Null(UIMgr.S.FindPanel(EngineUI.TransitionPanel));
    }

    [Fact]
    public void TheDebugLoggerFilesEverythingAndShowsTheLatestWarnings()
    {
        DebugLogger.S.InitDebuggerLog(null, dump2File: true, dump2Screen: true);
        Log.i("quiet");
        // Warnings come from several threads at once, and none may be lost or torn: the file must
        // hold these 200 lines and the two others.
        Parallel.For(0, 200, i => Log.w("busy {0}", i));
        Log.w("last");
        Game.Step();

        Assert.Equal(202, File.ReadAllLines(Path.Combine(Game.DataFolder, "outLog.txt")).Length);
        // Of the 201 warnings just 21 lines remain on screen, the newest among them, and plain
        // information is not shown at all.
        Assert.Equal((21, true, false), (Game.FindAll("DebugText/Line").Count, Game.Shows("last"), Game.Shows("quiet")));
    }

    /// <summary>The capture file is only ever the game's own: what a person put at its name is set aside, never written into.</summary>
    [Theory]
    [InlineData("a link to their file")]
    [InlineData("a second name of their file")]
    public void TheDebugLoggerWritesIntoNoFileButItsOwn(string what)
    {
        var (path, theirs) = (Path.Combine(Game.DataFolder, "outLog.txt"), Path.Combine(Game.DataFolder, "diary.txt"));
        DebugLogger.S.InitDebuggerLog(null, dump2File: true, dump2Screen: false);
        File.WriteAllText(theirs, "dear diary");
        // The other file takes the log's name after the logger is set up but before anything is
        // logged, so the check has to happen when the log is written.
        MakeTheirs(what, path, theirs);

        Log.i("captured");
        Game.Step();

        Assert.Equal("dear diary", File.ReadAllText(theirs));
        Assert.True(FileKinds.OfName(path).IsSoleFile);
        Assert.Contains("captured", File.ReadAllLines(path));
        // The entry found under the log's name is renamed with this ending, not deleted.
        Assert.True(Path.Exists(path + ".damaged"));
    }

    [Fact]
    public void TheDebugLoggerShowsEachWarningOrErrorWithItsStackBelowIt()
    {
        DebugLogger.S.InitDebuggerLog(null, dump2File: false, dump2Screen: true);
        Log.i("quiet");
        WarnAboutTheWeather();
        Log.e("Error {0}", 2);
        Log.e(new InvalidDataException("unreadable"));
        Game.TakeExceptions();
        Game.Step();

        // Messages sit at even positions, each with its stack at the next odd one. Three messages
        // make six lines, as the information adds none.
        var lines = Game.FindAll("DebugText/Line").ConvertAll(line => line.Require<Text>().Value);
        Assert.Equal(["Rain", "Error 2", "unreadable"], [lines[0], lines[2], lines[4]]);
        Assert.Contains(nameof(WarnAboutTheWeather), lines[1]);
        Assert.Contains(nameof(TheDebugLoggerShowsEachWarningOrErrorWithItsStackBelowIt), lines[3]);
        Assert.Equal(6, lines.Count);
    }

    /// <summary>
    /// Were this inlined into its caller, its name would be missing from the stack that the test
    /// looks for.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void WarnAboutTheWeather() => Log.w("Rain");

    [Fact]
    public void TheMemoryMonitorWarnsOncePerRiseAndShowsItsFigures()
    {
        // The first 51 warns and 52 does not repeat it. Falling to 10 arms the warning again, so
        // the next 51 warns, but 40 is not low enough to do so, which leaves two warnings.
        foreach (var megabytes in new[] { 51, 52, 10, 51, 40, 51 })
            MemoryMgr.S.MonitorMemorySize(new MemoryUse { HeapUsed = megabytes << 20 });
        Game.Step();
        Assert.Equal((2, true), (Game.Errors.Count(), Game.Shows("ResLoader:0, Res:0, AB:0")));
    }

    [Fact]
    public void FilesAreWrittenMeasuredAndCleared()
    {
        var root = Path.Combine(Game.DataFolder, "root");
        // The folders on the way to the file do not exist yet and are created by the write.
        GFileOperation.WriteText(root + "/a/b/c.txt", "12", FileMode.Append);
        GFileOperation.WriteText(root + "/a/b/c.txt", "34", FileMode.Append);
        GFileOperation.WriteBytes(root + "/top.txt", [1]);
        Gives(GFileOperation.ReadText(root + "/a/b/c.txt"), "1234");
        // Three bytes of byte-order mark, four digits and the single byte of top.txt. The second
        // append adds no further mark.
        Gives(GFileOperation.FileSize(root), "8");
        // The question mark matches both folders, a and b, and each is searched with all below it,
        // so the file turns up twice. The root is no match, so top.txt is absent.
        Gives(GFileOperation.GetFilesPath(root, "?", "*.txt").Select(Path.GetFileName), "c.txt|c.txt");
        // One byte is no picture, yet the caller gets a texture two pixels wide instead of an
        // exception.
        Gives(GFileOperation.ReadTexture2D(root + "/top.txt").Width, "2");

        GFileOperation.DelectDir(root);
        // Listing a missing folder would throw, so this also shows that the root itself is kept.
        Assert.Empty(Directory.GetFileSystemEntries(root));
    }

    /// <summary>
    /// Written whole or added to, a text file is the game's own: a link or a second name of a person's file at its name is
    /// never written into, and the text starts a file of its own, with its byte-order mark.
    /// </summary>
    [Theory]
    [InlineData(FileMode.Create, "a link to their file")]
    [InlineData(FileMode.Create, "a second name of their file")]
    [InlineData(FileMode.Append, "a link to their file")]
    [InlineData(FileMode.Append, "a second name of their file")]
    public void TextIsWrittenIntoNoFileButItsOwn(FileMode mode, string what)
    {
        var (path, theirs) = (Path.Combine(Game.DataFolder, "notes.txt"), Path.Combine(Game.DataFolder, "diary.txt"));
        File.WriteAllText(theirs, "dear diary");
        MakeTheirs(what, path, theirs);

        GFileOperation.WriteText(path, "12", mode);

        Assert.Equal("dear diary", File.ReadAllText(theirs));
        Assert.True(FileKinds.OfName(path).IsSoleFile);
        // The mark is expected for appending too, because the text must start a new file and not
        // continue the one found there.
        Assert.Equal([0xEF, 0xBB, 0xBF, (byte)'1', (byte)'2'], File.ReadAllBytes(path));
    }

    /// <summary>
    /// The file theirs must exist first. A symbolic link is an entry that points to it, while a
    /// hard link is an equal name for the same contents, so the two need different detection. Any
    /// text but the first makes a hard link.
    /// </summary>
    private static void MakeTheirs(string what, string path, string theirs)
    {
        if (what == "a link to their file")
            File.CreateSymbolicLink(path, theirs);
        else
            SpecialFiles.MakeHardLink(path, theirs);
    }
}
