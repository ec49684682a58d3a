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

        UIMgr.S.FindPanel(EngineUI.MsgBoxPanel)!.Owner.DestroyNow();
        game.Step(2);
        Assert.Equal(PanelHideMask.None, UIMgr.S.topPanelHideMask);
    }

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
        Track([Guide(701)], [Step(7011, 701, "ButtonHackCommand:#0", common: $"UINodeFinder:MsgBoxPanel,{ok.Path[(panel.Path.Length + 1)..]}")]);
        game.Step();
        var (inside, outside) = (game.CenterOf(ok), new Vector2(20, 20));

        game.Send(InputEvent.PointerDown(downInside ? inside : outside));
        game.Step(2);
        game.Send(InputEvent.PointerUp(upInside ? inside : outside));
        game.Settle();

        Assert.Equal(clicked, GuideMgr.S.IsGuideFinish(701));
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

        game.ClickAt(new Vector2(width / 2f, height * 0.9f));
        game.Settle();
        Assert.Equal(0, taps);

        game.ClickAt(game.CenterOf(button));
        game.Settle();
        Assert.Equal(1, taps);
    }

    [Fact]
    public void BothHandsArePlacedAsTheyOpenEvenAtTheCentre()
    {
        using var game = TestGame.Booted();
        UIMgr.S.OpenTopPanel(UIID.GuideHandPanel, null, Vector3.Zero);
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
        Assert.Null(UIMgr.S.FindPanel(EngineUI.HighlightMaskPanel));
    }

    [Fact]
    public void TenCharactersAreTypedOneEachTenthOfASecond()
    {
        using var game = TestGame.Booted();
        UIMgr.S.OpenTopPanel(UIID.GuideWordsPanel, null, "1", "200", "0123456789");
        game.Step();
        var words = game.Find("Root/Bubble/Words").Get<Text>()!;
        game.Wait(0.45);
        Assert.Equal("0123", words.Value);
        game.Wait(0.6);
        Assert.Equal("0123456789", words.Value);
    }
}
