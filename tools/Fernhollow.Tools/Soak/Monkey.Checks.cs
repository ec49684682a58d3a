using System.Text.RegularExpressions;

namespace Fernhollow.Tools;

// The rules that no sequence of actions may break.
internal sealed partial class Monkey
{
    private const int MostStepsHome = 40;

    /// <summary>Below this many checkpoints, a trend is noise.</summary>
    private const int CheckpointsForATrend = 6;

    /// <summary>
    /// What a player would press to leave whatever is open, best first. Quitting is not a way to the lobby. A claim closes
    /// the popup that offers only it, but a panel's list offers one on every row, most of which do nothing.
    /// </summary>
    private static readonly Regex[] s_WaysOut =
    [
        Way("^(Btn)?(Exit|Leave|Home)"),
        Way("^(Btn)?(Close|Back|Cancel|No|Later|Skip|Resume|Continue|Ok)"),
        Way("^(Btn)?(Collect|Claim|Get)"),
        Way("^(Btn)?(Settings?|Menu|Pause)"),
    ];

    private static readonly Regex s_NotAWayOut = Way("Quit|LogOut");

    private readonly List<Census> _censuses = [];

    private Census LatestCensus => _censuses.Count > 0 ? _censuses[^1] : Census.Take();

    /// <summary>Balances and counts that must never go below zero.</summary>
    private static void CheckRules()
    {
        if (!PlayerInfoMgr.isLoaded)
            return;
        var record = PlayerInfoMgr.data;
        (string Name, int Value)[] counts =
        [
            ("coins", record.CoinCount), ("cash", record.CashCount), ("diamonds", record.DiamondCount),
            ("stars", record.StarCount), ("wheel turns", record.wheelCount), ("lives", LivesSystem.Lives),
            .. Enum.GetValues<BoosterType>().Where(type => type != BoosterType.None)
                .Select(type => ($"{type} boosters", OwnedBoosters.Count(type))),
        ];
        if (counts.FirstOrDefault(count => count.Value < 0) is { Name: { } name, Value: var value })
            throw new SoakFailure($"The player has {value} {name}.");
    }

    /// <summary>Goes back to the lobby as a player would, and counts what lives there.</summary>
    private void Checkpoint()
    {
        GoHome();
        game.Settle();
        _censuses.Add(Census.Take());
        CheckForGrowth();
    }

    internal void GoHome()
    {
        // The ways out pressed since the screen's controls last changed, which it passes over for the others and Escape, so
        // that a button that does nothing can't be drawn again and again.
        var (screen, pressed) = ("", new HashSet<string>());
        for (var step = 0; step < MostStepsHome; step++)
        {
            if (IsHome())
                return;
            // The back key puts an armed booster away, once nothing stands between the player and the board.
            if (Scenes.FindComponent<GameScene>() is { boosterMode: true } && !Application.IsSuspended)
            {
                Act(("home: put the booster away", () => game.Press(Key.Escape)));
                continue;
            }

            var targets = ClickableTargets().Where(target => !s_NotAWayOut.IsMatch(target.Name)).ToList();
            if (Controls(targets) is var now && now != screen)
                (screen, pressed) = (now, []);
            var untried = targets.Where(target => !pressed.Contains(target.Path)).ToList();
            var ways = s_WaysOut.Select(way => untried.Where(target => way.IsMatch(target.Name)).ToList());
            if (Pick(ways.FirstOrDefault(found => found.Count > 0) ?? []) is { } way)
            {
                pressed.Add(way.Path);
                Act(($"home: click {way.Path}", () => game.Click(way)));
            }
            else if (pressed.Count > 0)
            {
                // Every way out here was pressed in vain: the back key, and after it the buttons again.
                pressed.Clear();
                Act(("home: press Escape, as no way out changed anything", () => game.Press(Key.Escape)));
            }
            else if (step % 3 != 2 && TutorialPoint() is { } point)
                Act(($"home: click {Show(point)}, where the tutorial asks", () => game.ClickAt(point)));
            else if (step % 3 == 2)
                Act(("home: wait", () => game.Wait(3)));
            else
                Act(("home: press Escape", () => game.Press(Key.Escape)));
            game.Wait(0.8);
        }

        if (!IsHome())
            throw new SoakFailure($"The lobby can't be reached from here: {string.Join(", ", TopObjects())}");
    }

    /// <summary>
    /// Where a step of the tutorial that bars every way out asks for a press: its hand, or else its words, which any press
    /// ends, or else the one button that it leaves lit above the level's dim (a tap on the board hides the hand of a lesson
    /// on a booster, whose button still waits). A player does that before looking for the way home.
    /// </summary>
    private Vector2? TutorialPoint()
    {
        if (TutorialWalk.VisibleHand() is { } hand)
            return ScreenSpace.FromWorld(ScreenSpace.CameraOf(hand), hand.Position);
        if (UIMgr.S.FindPanel(UIID.GuideWordsPanel)?.Owner.Find("Root/Bubble") is { IsActive: true } bubble)
            return bubble.ScreenCenter();
        return Scenes.FindComponent<GameScene>() is { m_ImgBg.IsActive: true } && ClickableTargets() is [var lit]
            ? game.CenterOf(lit)
            : null;
    }

    /// <summary>What tells one screen from another on the way home: the controls a click reaches, and which answer.</summary>
    private static string Controls(List<SceneObject> targets) =>
        string.Join("\n", targets.Select(target => $"{target.Path} {target.Get<Control>() is { IsUsable: true }}"));

    private static Regex Way(string pattern) => new(pattern, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    private bool IsHome() => Scenes.IsLoaded("LevelScene") && game.CanClick("Canvas/BtnLevel");

    private static IEnumerable<string> TopObjects() =>
        Scenes.AllObjects().Where(shown => shown.IsActive && shown.Parent?.Parent is null).Select(shown => shown.Path).Take(20);

    /// <summary>A leak shows as a count that, late in the run, never comes down to where it ever was early on.</summary>
    private void CheckForGrowth()
    {
        if (_censuses.Count < CheckpointsForATrend)
            return;
        var third = _censuses.Count / 3;
        var (early, late) = (_censuses[..third], _censuses[^third..]);
        foreach (var measure in Census.Measures)
        {
            var (earlyMost, lateLeast) = (early.Max(measure.Read), late.Min(measure.Read));
            if (lateLeast > earlyMost * 1.3 + measure.Slack)
            {
                var values = string.Join(" ", _censuses.Select(measure.Read));
                throw new SoakFailure($"The {measure.Name} keep growing: {values}");
            }
        }
    }

    private static string Describe(Census census) =>
        string.Join(", ", Census.Measures.Select(measure => $"{measure.Read(census)} {measure.Name}"));

    /// <summary>How much is alive at one moment in the lobby.</summary>
    private sealed record Census(int Objects, int Listeners, int Timers, int Routines, int Tweens)
    {
        public static readonly (string Name, Func<Census, int> Read, int Slack)[] Measures =
        [
            ("objects", census => census.Objects, 200),
            ("listeners", census => census.Listeners, 20),
            ("timers", census => census.Timers, 10),
            ("routines", census => census.Routines, 10),
            ("tweens", census => census.Tweens, 20),
        ];

        public static Census Take() => new(
            Scenes.AllObjects().Count(),
            EventSystem.S.listenerCount,
            Timer.S.pendingCount,
            Fernhollow.Engine.Routines.Count,
            Tween.RunningCount);
    }
}
