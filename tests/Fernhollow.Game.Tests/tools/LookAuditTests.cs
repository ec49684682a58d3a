/*
 * Tests the audit that looks for texts and touch targets a player could not read or hit. One test
 * plants a fault of each kind on the home screen and expects it to be named; the other runs the
 * gallery verb with its audit over the main screens in three languages and expects no fault. The
 * first therefore shows that the silence of the second means something.
 */
namespace Fernhollow.Game.Tests;

public sealed class LookAuditTests : IDisposable
{
    // The screens that every player sees, in the order they meet them.
    private static readonly string[] s_MainPages =
    [
        "HomeScene", "LevelScene", "LevelScene-all-features", "StartGamePopup", "GameScene", "WinPopup", "LosePopup",
        "NoMovesOrTimePopup", "BuyLivesPopup", "BuyCoinsPopup", "StorePopup", "SettingsPopup", "InGameSettingsPopup",
        "RankPanel", "TaskPanel", "SlotPanel", "red-packet", "wallet",
    ];

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheAuditNamesSmallSpilledOverlappingAndCutOffTextsAndSmallTargets()
    {
        using var game = TestGame.Booted();
        var canvas = game.Find("BtnTask").Parent!;
        canvas.Label("Tiny", "tiny", Theme.Note.Sized(14), y: 200);
        canvas.Label("Spill", "far too many words for so narrow a label", Theme.Note, y: 100, width: 60);
        canvas.Node("Speck", 40, 40).Add(new Image()).Owner.Add<Button>();
        // The two labels are 300 wide and only 40 and 10 units apart, so their words must cross.
        canvas.Label("Under", "words", Theme.Heading, y: -100, width: 300);
        canvas.Label("Over", "more words", Theme.Heading, x: 40, y: -110, width: 300);
        // Positions count from the middle of a screen 750 units wide, so x 375 centres the label
        // on the right edge.
        canvas.Label("Edge", "half off the screen", Theme.Note, x: 375, y: -300, width: 300);
        game.Step();

        var faults = LookAudit.Faults().ToList();

        Assert.Contains(faults, fault => fault.Contains("Tiny: text of 14 units"));
        Assert.Contains(faults, fault => fault.Contains("Spill: text of") && fault.Contains("spills out of its box of 60x"));
        Assert.Contains(faults, fault => fault.Contains("Speck: target of 40x40 units"));
        Assert.Contains(faults, fault => fault.Contains("Under: text overlaps the text of") && fault.EndsWith("/Over"));
        Assert.Contains(faults, fault => fault.Contains("Edge: text runs off the screen"));
        // The game's own button beside the planted ones must not be named, or the audit would cry
        // wolf.
        Assert.DoesNotContain(faults, fault => fault.Contains("BtnTask"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("id")]
    [InlineData("zh")]
    public void TheMainScreensKeepTheirTextsReadableAndInsideTheirBoxes(string language)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        string[] words = ["gallery", _folder[language], "--audit", "--language", language, "--only", .. s_MainPages];

        // The tuple is evaluated from left to right, so the errors are read after the run has
        // ended.
        Assert.Equal((0, ""), (Tool.Run(words, output, errors), errors.ToString()));
        var lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // One picture line for each page asked for proves that none was skipped, which would pass
        // the audit unseen.
        Assert.Equal(s_MainPages.Length, lines.Count(line => line.EndsWith(".png")));
        Assert.DoesNotContain(lines, line => line.StartsWith(' '));
    }
}
