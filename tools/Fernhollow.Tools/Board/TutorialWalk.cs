namespace Fernhollow.Tools;

/// <summary>
/// A new player who does what the tutorial shows. While a guide shows its words or a hand, it clicks only where the hand
/// points, or on the words when nothing is pointed at; otherwise it goes on as a player would, with a bot playing each level.
/// </summary>
public sealed class TutorialWalk
{
    /// <summary>How long the tutorial may take to answer a popup, such as with a hand on its button.</summary>
    private const double AnswerSeconds = 0.8;

    private const int ClicksBeforeDoubt = 6;

    private const string AdCloseButton = "HouseAds/HouseAd/CloseButton";

    /// <summary>Longer than any ad's countdown.</summary>
    private const double AdSeconds = 6;

    /// <summary>Long enough for every life to come back.</summary>
    private const int LivesRefillHours = 3;

    private readonly HeadlessPlayer game;
    private readonly Bot bot;
    private readonly HashSet<int> _photographed = [];
    private int _currentStep = -1;
    private Vector2? _lastPoint;
    private int _clicksOnPoint;

    /// <summary>Make it before the game boots, so that it sees the first step start.</summary>
    public TutorialWalk(HeadlessPlayer game, Bot bot)
    {
        (this.game, this.bot) = (game, bot);
        Listen();
    }

    /// <summary>The tutorial steps that started, in order, across restarts.</summary>
    public List<int> StartedSteps { get; } = [];

    /// <summary>Clicks that the walk made where a guide pointed.</summary>
    public int GuidedClicks { get; private set; }

    /// <summary>Called once a step's words or hand rest on the screen, with the step's id, before the walk clicks.</summary>
    public Action<int>? Photograph { get; set; }

    /// <summary>Whether the guides are loaded and every one of them is recorded as finished.</summary>
    public static bool AllGuidesFinished => TDGuideTable.count > 0 && TDGuideTable.dataList.All(row => GuideMgr.S.IsGuideFinish(row.id));

    /// <summary>Walks until every guide is finished or <paramref name="until"/> holds. Fails if neither comes in time.</summary>
    /// <param name="actions">How many clicks and waits it may take; the game's clock starts again at each restart.</param>
    public void Run(Func<bool>? until = null, int actions = 60000)
    {
        Listen();
        for (int taken = 0; !AllGuidesFinished && until?.Invoke() != true; taken++)
        {
            if (taken > actions)
                throw new ToolException($"The tutorial was not through in time; the last step was {_currentStep}. {Showing()}");
            Step();
        }
    }

    /// <summary>One thing that the player does: follow the tutorial where it points, or else play on.</summary>
    public void Step()
    {
        game.CheckForExceptions();
        if (PointedAt() is { } point)
            FollowTo(point);
        else
            PlayOn();
    }

    /// <summary>Where the tutorial asks for a click: its hand, or its words if they point at nothing.</summary>
    public Vector2? PointedAt()
    {
        if (UIMgr.S.FindPanel(UIID.GuideWordsPanel) is GuideWordsPanel { isTyping: true })
            game.Until(() => UIMgr.S.FindPanel(UIID.GuideWordsPanel) is not GuideWordsPanel { isTyping: true }, what: "the words");
        var words = UIMgr.S.FindPanel(UIID.GuideWordsPanel);

        if (VisibleHand() is { } hand)
            return ScreenSpace.FromWorld(ScreenSpace.CameraOf(hand), hand.Position);
        return words?.Owner.Find("Root/Bubble") is { IsActive: true } bubble ? bubble.ScreenCenter() : null;
    }

    /// <summary>A hand of the tutorial that is showing: the scenes' own, or one of the hand panels.</summary>
    public static SceneObject? VisibleHand() => Scenes.AllObjects().FirstOrDefault(
        part => part is { Name: "Hand", IsActive: true } && part.Find("Finger") is { IsActive: true });

    /// <summary>Hears the steps start, again after a restart has made a new event bus.</summary>
    public void Listen()
    {
        EventSystem.S.UnRegister(EngineEventID.OnStartGuide, OnStepStart);
        EventSystem.S.Register(EngineEventID.OnStartGuide, OnStepStart);
    }

    private void OnStepStart(int key, object[] args)
    {
        if (args is [int step, ..])
        {
            StartedSteps.Add(step);
            _currentStep = step;
        }
    }

    // What the player had before them, for a walk that got stuck.
    private string Showing() => string.Join(", ", Scenes.All.Select(scene => scene.Name)
        .Concat(Scenes.FindComponents<Popup>().Select(popup => popup.Owner.Name))
        .Append($"lives {LivesSystem.Lives} top panel {UIMgr.S.FindTopPanel()} moves {(Scenes.FindComponent<GameScene>() is { } s ? Move.AllOn(s).Count : -1)} pointed {_lastPoint} clicks {_clicksOnPoint}").Append($"hand {VisibleHand()?.Path}")
        .Append($"started {Scenes.FindComponent<GameScene>()?.gameStarted} finished {Scenes.FindComponent<GameScene>()?.gameFinished} settled {Scenes.FindComponent<GameScene>()?.IsSettled} taps {Scenes.FindComponent<GameScene>()?.AcceptsTaps}"));

    private void FollowTo(Vector2 point)
    {
        // A hand that stays where it is after many clicks points at something that no longer answers: the player moves on.
        _clicksOnPoint = point == _lastPoint ? _clicksOnPoint + 1 : 0;
        _lastPoint = point;
        if (_clicksOnPoint >= ClicksBeforeDoubt)
        {
            PlayOn();
            return;
        }

        // Whoever looks at the picture may have changed what is on the screen.
        if (_photographed.Add(_currentStep) && Photograph is { } photograph)
        {
            photograph(_currentStep);
            if (PointedAt() != point)
                return;
        }

        game.ClickAt(point);
        GuidedClicks++;
        game.Wait(0.4);
    }

    /// <summary>One thing that a player does where the tutorial shows nothing.</summary>
    private void PlayOn()
    {
        _lastPoint = null;
        if (Application.IsSuspended)
            SitOutAd();
        else if (Scenes.FindComponent<BuyLivesPopup>() is { IsClosing: false } shop)
            WaitForLives(shop);
        else if (Scenes.FindComponent<AlertPopup>() is { IsClosing: false } alert)
            ClickWhenStill(alert.Owner, "OkButton");
        else if (Scenes.IsLoaded(GameScene.SceneName))
            PlayLevel();
        else if (Scenes.FindComponent<StartGamePopup>() is { IsClosing: false })
            ClickWhenStill("PlayButton");
        else if (Scenes.IsLoaded(LevelScene.SceneName) && Scenes.FindComponent<Popup>() is null)
            ClickWhenStill("BtnLevel");
        else
            game.Wait(0.1);
    }

    private void PlayLevel()
    {
        var scene = game.Scene;
        if (UIMgr.S.FindPanel(UIID.RewardCashPanel) is { } cash)
            ClickWhenStill(cash.Owner, "CloseButton");
        else if (Scenes.FindComponent<WinPopup>() is { IsClosing: false })
            ClickWhenStill("Canvas/WinPopup/NextButton");
        else if (Scenes.FindComponent<NoMovesOrTimePopup>() is { IsClosing: false } noMoves)
            ClickWhenStill(noMoves.Owner, "CloseButton");
        else if (Scenes.FindComponent<LosePopup>() is { IsClosing: false } lost)
            ClickWhenStill(lost.Owner, "ReplayButton");
        else if (scene.gameStarted && !scene.gameFinished && scene.IsSettled && scene.AcceptsTaps && Move.AllOn(scene).Count > 0)
            bot.TapOnce(game);
        else
            game.Wait(0.1);
    }

    /// <summary>An ad that the game shows between levels is watched to its end and closed.</summary>
    private void SitOutAd()
    {
        game.Wait(AdSeconds);
        if (game.CanClick(AdCloseButton))
            game.Click(AdCloseButton);
    }

    /// <summary>Out of lives, a player who buys nothing closes the shop and comes back when the lives are full again.</summary>
    private void WaitForLives(BuyLivesPopup shop)
    {
        if (!LivesSystem.IsFull)
        {
            game.AdvanceClock(TimeSpan.FromHours(LivesRefillHours));
            game.Wait(1);
        }

        ClickWhenStill(shop.Owner, "CloseButton");
    }

    private void ClickWhenStill(string path)
    {
        game.Wait(AnswerSeconds);
        if (VisibleHand() is null && game.CanClick(path))
            game.Click(path);
    }

    private void ClickWhenStill(SceneObject within, string name)
    {
        game.Wait(AnswerSeconds);
        if (VisibleHand() is null && within.SelfAndDescendants().FirstOrDefault(part => part.Name == name && part.IsActive) is { } button)
            game.ClickAt(game.CenterOf(button));
    }
}
