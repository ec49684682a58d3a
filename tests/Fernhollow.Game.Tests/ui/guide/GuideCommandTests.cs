/*
 * Boots a game for each test, opens panels or starts tutorial commands in it, and judges the
 * outcome by the panels left open, the hide mask, the events sent and, for the highlight mask, the
 * pixels drawn. Most commands are built by hand, which takes a finder first, then SetParam, then
 * Start; one test goes through tables with Track instead. Panels and commands work over several
 * frames, so a test steps, settles or waits between an action and its check. The managers are
 * reached through statics, and the using declaration ends the game that they serve when the test
 * returns.
 */
namespace Fernhollow.Game.Tests;

using static GuideTables;

/// <summary>What the tutorial's commands and panels do on the screen.</summary>
public sealed class GuideCommandTests
{
    [Fact]
    public void AButtonWaitThatLosesItsTargetGivesThePanelsBackTheirInput()
    {
        using var game = TestGame.Booted();
        var finder = new UINodeFinder();
        finder.SetParam(["MsgBoxPanel", ""]);
        UIMgr.S.OpenTopPanel(EngineUI.MsgBoxPanel);
        game.Settle();
        var command = new ButtonHackCommand();
        command.SetParam([finder]);
        command.Start();
        Assert.Equal(PanelHideMask.UnInteractive, UIMgr.S.topPanelHideMask);

        // The panel's object is destroyed directly, with no close asked of UIMgr and no click on
        // the button, so the loss of the target is all that can end the wait. Two frames are
        // allowed for it to be noticed.
        UIMgr.S.FindPanel(EngineUI.MsgBoxPanel)!.Owner.DestroyNow();
        game.Step(2);
        Assert.Equal(PanelHideMask.None, UIMgr.S.topPanelHideMask);
    }

    /// <summary>
    /// A press on the button that is released at (20, 20), as in the first row, must leave guide
    /// 701 unfinished, the box open and the panels without input. Only the last row, with both
    /// halves on the button, ends the wait.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void AButtonWaitPassesOnOnlyAPressAndAReleaseBothOnItsButton(bool downInside, bool upInside, bool clicked)
    {
        using var game = TestGame.Booted();
        UIMgr.S.OpenTopPanel(EngineUI.MsgBoxPanel);
        game.Settle();
        var panel = UIMgr.S.FindPanel(EngineUI.MsgBoxPanel)!.Owner;
        var ok = panel.SelfAndDescendants().First(part => part.Name == "OkButton");
        // The finder takes a path relative to the panel, so the panel's own path and the slash
        // after it are cut off: under a panel "A/B", the node "A/B/C/OkButton" becomes
        // "C/OkButton". The command's "#0" then picks this finder out of the common parameters.
        Track([Guide(701)], [Step(7011, 701, "ButtonHackCommand:#0", common: $"UINodeFinder:MsgBoxPanel,{ok.Path[(panel.Path.Length + 1)..]}")]);
        game.Step();
        var (inside, outside) = (game.CenterOf(ok), new Vector2(20, 20));

        game.Send(InputEvent.PointerDown(downInside ? inside : outside));
        game.Step(2);
        game.Send(InputEvent.PointerUp(upInside ? inside : outside));
        game.Settle();

        Assert.Equal(clicked, GuideMgr.S.IsGuideFinish(701));
        // The box closes only if the click reached the real button, although the panels were shut
        // to input while the command waited.
        Assert.Equal(clicked, UIMgr.S.FindPanel(EngineUI.MsgBoxPanel) is null);
        Assert.Equal(clicked ? PanelHideMask.None : PanelHideMask.UnInteractive, UIMgr.S.topPanelHideMask);
    }

    [Fact]
    public void ATableCallsOnlyTheMethodsThatTheGameLetsIt()
    {
        using var game = TestGame.Booted();
        UIMgr.S.OpenTopPanel(EngineUI.MsgBoxPanel);
        game.Settle();
        var panel = new UINodeFinder();
        panel.SetParam(["MsgBoxPanel"]);
        // What follows the method's name is handed on to the method, so "OkButton" arrives as
        // args[0] in the function registered below.
        MonoFuncCall Call(string type, string method)
        {
            var call = new MonoFuncCall();
            call.SetParam([panel, type, method, "OkButton"]);
            return call;
        }

        MonoFuncCall.Register<MsgBoxPanel>("Part", (box, args) => box.Owner.SelfAndDescendants().First(part => part.Name == args[0]));
        Assert.Equal("OkButton", Call(typeof(MsgBoxPanel).FullName!, "Part").FindNode(true)?.Name);
        Assert.Null(Call(typeof(MsgBoxPanel).FullName!, "CloseSelfPanel").FindNode(true));
        Assert.Null(Call(typeof(SceneObject).FullName!, "DestroyNow").FindNode(true));
        // Had either refused call gone through, the box would be gone. The errors differ because
        // MsgBoxPanel has a registered method, just not that one, while SceneObject has none at
        // all.
        Assert.NotNull(UIMgr.S.FindPanel(EngineUI.MsgBoxPanel));
        Assert.Equal(["Not Find Method Info:CloseSelfPanel", "Not Find Type Class:Fernhollow.Engine.SceneObject"], game.Errors);
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(900, 1200)]
    public void ATapInTheHoleOfTheGamesMaskCountsOnceAndOneOnTheDimNotAtAll(int width, int height)
    {
        using var game = TestGame.Booted(configure: host => host with { ScreenWidth = width, ScreenHeight = height });
        var button = game.Find("BtnLevel");
        var finder = new GameObjectFinder();
        finder.SetParam(["Canvas/BtnLevel"]);
        var command = new HighlightGameObjectCommand();
        command.SetParam([finder, "0.2", "0.04"]);
        int taps = 0;
        EventSystem.S.Register(EventID.OnClickGuideMask, (_, _) => taps++);
        command.Start();
        game.Settle();

        // Nine tenths of the way up the screen lies on the dim, outside the hole around the
        // button; this tap must raise no event.
        game.ClickAt(new Vector2(width / 2f, height * 0.9f));
        game.Settle();
        Assert.Equal(0, taps);

        game.ClickAt(game.CenterOf(button));
        game.Settle();
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// The mask is handed its hole in shares of the reference frame, widened a little on screens of more pixels than the
    /// design's; drawn, the hole covers its target and lines up with the gap in the collider at any screen: a tap just
    /// past the drawn hole goes nowhere, one inside it counts.
    /// </summary>
    [Theory]
    [InlineData(750, 1334)]
    [InlineData(1080, 1920)]
    [InlineData(900, 1200)]
    [InlineData(720, 1600)]
    public void TheGamesMaskDrawsItsHoleOnItsTargetWhereTouchesGoThrough(int width, int height)
    {
        using var game = TestGame.Booted(configure: host => host with { ScreenWidth = width, ScreenHeight = height });
        var target = game.CenterOf(game.Find("BtnLevel"));
        var finder = new GameObjectFinder();
        finder.SetParam(["Canvas/BtnLevel"]);
        var command = new HighlightGameObjectCommand();
        command.SetParam([finder, "0.2", "0.04"]);
        command.Start();
        game.Settle();

        var hole = GuideCanvas.FromScreen(target);
        // The factor is 1334 / 750, so k is 1 at the design's size and grows as the screen gets
        // wider for its height. At 900 x 1200, k is 1.334: the half width becomes 0.2 + 150 / 900
        // / 100 * 1.334, about 0.2022, and the half height falls to about 0.0385, since 1200 is
        // less than 1334.
        float k = width / (float)height * 1.7786666f;
        var expected = new Vector4((hole.X + 375) / 750, (hole.Y + 667) / 1334,
            0.2f + (width - 750f) / width / 100 * k, 0.04f + (height - 1334f) / height / 100 * k);
        var mask = UIMgr.S.FindPanel(UIID.HighlightMaskPanel)!.Owner;
        var pos = mask.GetAllInChildren<RawImage>().First().Material!.GetVector("_Pos");
        Assert.True(Vector4.Distance(expected, pos) < 1e-5f, $"{pos} is not {expected}.");
        // At the design's own size both additions are zero, so the shares must come through
        // exactly as the command was given them.
        if (width == 750 && height == 1334)
            Assert.Equal((0.2f, 0.04f), (pos.Z, pos.W));

        // The collider's hole, on the screen, and a band past it that must already be dark.
        var half = new Vector2(0.2f * mask.Size.X, 0.04f * mask.Size.Y) * UIMgr.S.uiRoot.rootCanvas.Owner.Require<CanvasScaler>().ScaleFactor;
        float margin = width / 100f + 6;
        // The first picture has the dim and the second is taken with it hidden. A point that is
        // alike in both lies in the hole, and one that differs is dimmed.
        using var after = Renderer.Snapshot();
        mask.Find("Dim")!.SetActive(false);
        using var before = Renderer.Snapshot();
        int taps = 0;
        EventSystem.S.Register(EventID.OnClickGuideMask, (_, _) => taps++);
        // The centre and four points at 85 percent of the way to each edge: with a half width of
        // 150 pixels, 127.5 pixels off the centre.
        foreach (var (x, y) in new[] { (0f, 0f), (-0.85f, 0f), (0.85f, 0f), (0f, -0.85f), (0f, 0.85f) })
        {
            var point = target + new Vector2(x, y) * half;
            Assert.True(Change(point) < 0.03f, $"The hole does not show {point}.");
        }

        // Just outside each edge, by a margin that grows with the screen: 13.5 pixels at a width
        // of 750. Each point must be dark and must also swallow its tap, which the count after the
        // loop checks.
        foreach (var (x, y) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
        {
            var point = target + new Vector2(x, y) * (half + new Vector2(margin));
            Assert.True(Change(point) > 0.15f, $"The dim does not cover {point}.");
            game.ClickAt(point);
            game.Settle();
        }

        Assert.Equal(0, taps);
        game.ClickAt(target + new Vector2(0.85f, 0) * half);
        game.Settle();
        Assert.Equal(1, taps);

        float Change(Vector2 point)
        {
            var (was, now) = (before.GetPixel((int)point.X, (int)point.Y), after.GetPixel((int)point.X, (int)point.Y));
            return MathF.Abs(was.R - now.R) + MathF.Abs(was.G - now.G) + MathF.Abs(was.B - now.B);
        }
    }

    [Fact]
    public void BothHandsArePlacedAsTheyOpenEvenAtTheCentre()
    {
        using var game = TestGame.Booted();
        UIMgr.S.OpenTopPanel(UIID.GuideHandPanel, null, Vector3.Zero);
        // The two enumerations each have a hand panel of this name, and this one takes a parent
        // before its position. Both are sent to zero, where a hand that was never placed could
        // pass unnoticed; the range below leaves out 0 for that reason.
        UIMgr.S.OpenTopPanel(EngineUI.GuideHandPanel, null, UIMgr.S.uiRoot.panelRoot, Vector3.Zero);
        game.Wait(0.5);

        var hands = Scenes.AllObjects().Where(part => part is { Name: "Hand", IsActive: true }).ToList();
        Assert.Equal(2, hands.Count);
        Assert.All(hands, hand => Assert.InRange(hand.LocalPosition.Y, 3, 15));
    }

    [Theory]
    [InlineData("KlWords", false)]
    [InlineData("InGuideGoals", false)]
    [InlineData("GuideWelcome", true)]
    [InlineData("X", true)]
    public void TheWordsDimTheSceneUnlessTheirKeyBeginsWithAnOpenPrefix(string key, bool dims)
    {
        using var game = TestGame.Booted();
        UIMgr.S.OpenTopPanel(UIID.GuideWordsPanel, null, "1", "200", key);
        game.Settle();
        Assert.Equal(dims, UIMgr.S.FindPanel(EngineUI.HighlightMaskPanel) is not null);

        UIMgr.S.ClosePanelAsUIID(UIID.GuideWordsPanel);
        game.Settle();
        // The mask must go when the words do. For the keys that open none, this only confirms that
        // closing adds none.
        Assert.Null(UIMgr.S.FindPanel(EngineUI.HighlightMaskPanel));
    }

    [Fact]
    public void TenCharactersAreTypedOneEachTenthOfASecond()
    {
        using var game = TestGame.Booted();
        UIMgr.S.OpenTopPanel(UIID.GuideWordsPanel, null, "1", "200", "0123456789");
        game.Step();
        var words = game.Find("Root/Bubble/Words").Get<Text>()!;
        // At a tenth of a second each, 0.45 seconds fall midway between the fourth and the fifth
        // character, so a frame more or less does not change the count. The next wait brings the
        // total to 1.05 seconds, just past the tenth.
        game.Wait(0.45);
        Assert.Equal("0123", words.Value);
        game.Wait(0.6);
        Assert.Equal("0123456789", words.Value);
    }
}
