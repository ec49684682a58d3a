/*
 * Tests the player that the other tests drive the game with: finding objects by path, clicking,
 * restarting and reporting exceptions. The tests share a bare game and an overlay canvas with a
 * raycaster, which the constructor sets up anew for each case. Buttons made by AddButton note
 * their names in a list, so a test can tell which clicks arrived.
 */
namespace Fernhollow.Game.Tests;

public sealed class HeadlessPlayerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly SceneObject _canvas = new("Canvas");
    private readonly List<string> _clicked = [];

    public HeadlessPlayerTests()
    {
        _canvas.Add<Canvas>().Mode = CanvasMode.Overlay;
        _canvas.Add<Raycaster>();
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Ok", 2)]
    [InlineData("Shop/Ok", 1)]
    [InlineData("Shop(Clone)/Ok", 1)]
    [InlineData("/Canvas/Menu/Ok", 1)]
    [InlineData("/Menu/Ok", 0)]
    [InlineData("hop/Ok", 0)]
    [InlineData("Hidden/Ok", 0)]
    public void APathMatchesWholeNamesFromTheEnd(string path, int matches)
    {
        // Each branch gets an Ok child, and Parent leads back to the branch to switch it. The
        // hidden branch's Ok is never counted, so plain `Ok` matches two of three.
        foreach (var name in new[] { "Shop(Clone)", "Menu", "Hidden" })
            _canvas.AddChild(name).AddChild("Ok").Parent!.SetActive(name != "Hidden");

        Assert.Equal(matches, _game.FindAll(path).Count);
        // Find must throw for no match and for several alike.
        Assert.Equal(matches == 1, Record.Exception(() => _game.Find(path)) is null);
    }

    [Fact]
    public void AClickFailsWhenSomethingElseWouldTakeIt()
    {
        var panel = AddButton(_canvas, "Panel");
        AddButton(panel, "Ok");
        _game.Step();

        _game.Click("Ok");
        // Ok is a child of the same size and lies over the whole panel, so it would take the
        // click.
        Assert.Throws<ToolException>(() => _game.Click("Panel"));
        AddButton(_canvas, "Cover");
        Assert.Contains("Canvas/Cover", Assert.Throws<ToolException>(() => _game.Click("Ok")).Message);

        Assert.Equal(["Ok"], _clicked);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void ARestartKeepsTheFolderAndTheClock(bool killed, int saved)
    {
        Preferences.SetInt("stars", 3);
        var before = Clock.UtcNow;

        // A killed game loses the unsaved 3 and reads 0, while an orderly close saves it. The
        // clock moves on by exactly two hours either way.
        _game.Restart(closedFor: TimeSpan.FromHours(2), killed);

        Assert.Equal((saved, before.AddHours(2)), (Preferences.GetInt("stars"), Clock.UtcNow));
    }

    [Fact]
    public void AnExceptionInTheGameFailsTheTest()
    {
        MainThread.Post(() => throw new InvalidOperationException("boom"));
        _game.Step();

        // The exception surfaces only when the game is disposed. The class disposes it once more
        // after the test, so a second call must not throw.
        Assert.Contains("boom", Assert.Throws<ToolException>(_game.Dispose).Message);
    }

    private SceneObject AddButton(SceneObject parent, string name)
    {
        var button = parent.AddChild(name);
        button.SizeDelta = new Vector2(200, 100);
        button.Add<Image>();
        button.Add<Button>().Clicked.Add(() => _clicked.Add(name));
        return button;
    }
}
