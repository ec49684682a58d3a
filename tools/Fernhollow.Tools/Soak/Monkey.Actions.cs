/*
 * Turns random rolls into player actions for a soak run. ChooseAction picks a chooser by weight,
 * and the chooser returns a name and a delegate without acting on the game yet. Random values are
 * drawn from _random while choosing, so the delegate only carries them out; PlayWell and
 * ClickThroughAChange, which need chance while they run, take a seed along instead. A chooser that
 * finds nothing to aim at falls back to a wait or a random click. The delegates drive the shared
 * game player, and Pause also adds to _awaySeconds.
 */
using System.Globalization;

namespace Fernhollow.Tools;

// What the monkey does, and how often. Most of its actions aim at something that answers, since random points mostly
// land on scenery.
internal sealed partial class Monkey
{
    /// <summary>
    /// Game seconds that PlayWell waits for the board to take another tap before it gives up.
    /// </summary>
    private const double MostSecondsForAMove = 20;

    /// <summary>Taps on groups that change nothing, after which the board is stuck.</summary>
    private const int MostIdleTaps = 12;

    /// <summary>
    /// Factors on the design size, drawn with equal odds; 1 brings the screen back to it.
    /// </summary>
    private static readonly string[] s_ResizeScales = ["0.5", "0.72", "1", "1.3"];

    /// <summary>
    /// The bounds are running totals out of 1000, so an action's weight is its bound less the one
    /// above: 540 - 470 gives a double-click 70 in 1000. Raising one bound takes from the next
    /// action, and the last arm, the wait, gets the remaining 122.
    /// </summary>
    private (string, Action) ChooseAction()
    {
        var roll = _random.Next(1000);
        return roll switch
        {
            < 380 => ClickSomething(),
            < 470 => ClickAnywhere(),
            < 540 => DoubleClickSomething(),
            < 600 => DragSomewhere(),
            < 650 => ("press Escape", () => game.Press(Key.Escape)),
            < 680 => WheelSomewhere(),
            < 700 => Resize(),
            < 725 => Pause(),
            < 737 => SkipDays(),
            < 750 => Restart(),
            < 800 => PlayWell(),
            < 825 => Burst(),
            < 845 => ClickThroughAChange(),
            < 860 => UpsetAnAnimation(),
            < 870 => JumpTheClock(),
            < 878 => KillMidLevel(),
            _ => WaitAWhile(),
        };
    }

    private (string, Action) ClickSomething()
    {
        if (Pick(ClickableTargets()) is not { } target)
            return WaitAWhile();
        return ($"click {target.Path}", () => game.Click(target));
    }

    /// <summary>
    /// The second click goes to the same point, not the same object, so it lands on whatever the
    /// first one has opened there. Each click itself takes two frames, and the gap of 0 to 5 comes
    /// on top.
    /// </summary>
    private (string, Action) DoubleClickSomething()
    {
        if (Pick(ClickableTargets()) is not { } target)
            return ClickAnywhere();
        var point = game.CenterOf(target);
        var gap = _random.Next(0, 6);
        return ($"double-click {target.Path} {gap} frames apart", () =>
        {
            game.ClickAt(point);
            game.Step(gap);
            game.ClickAt(point);
        }
        );
    }

    private (string, Action) ClickAnywhere()
    {
        var point = RandomPoint();
        return ($"click at {Show(point)}", () => game.ClickAt(point));
    }

    private (string, Action) DragSomewhere()
    {
        var (from, to) = (RandomPoint(), RandomPoint());
        var seconds = 0.05 + _random.NextDouble() * 0.6;
        return ($"drag from {Show(from)} to {Show(to)}", () => game.Drag(from, to, seconds));
    }

    private (string, Action) WheelSomewhere()
    {
        var point = RandomPoint();
        // The upper bound is exclusive: -6 to 6 notches, zero included.
        var notches = _random.Next(-6, 7);
        return ($"wheel {notches} at {Show(point)}", () =>
        {
            // The pointer has to be there first, since the wheel event carries no position.
            game.Send(InputEvent.PointerMove(point));
            game.Send(InputEvent.Wheel(new Vector2(0, notches)));
        }
        );
    }

    private (string, Action) Resize()
    {
        // The game's screen keeps its shape inside any window; only its pixel size changes.
        var scale = float.Parse(s_ResizeScales[_random.Next(s_ResizeScales.Length)], CultureInfo.InvariantCulture);
        var (width, height) = ((int)(Screen.DesignWidth * scale), (int)(Screen.DesignHeight * scale));
        return ($"resize to {width} x {height}", () =>
        {
            Screen.Resize(width, height);
            // Runs a frame at the new size before the next action.
            game.Step();
        }
        );
    }

    private (string, Action) Pause()
    {
        var away = TimeSpan.FromSeconds(_random.Next(1, 3600));
        return ($"minimise for {away}", () =>
        {
            game.Minimize(away);
            // Counted only once the game has come back, so a Minimize that throws adds nothing.
            _awaySeconds += away.TotalSeconds;
        }
        );
    }

    private (string, Action) SkipDays()
    {
        var ahead = TimeSpan.FromHours(_random.Next(20, 80));
        return ($"set the clock on by {ahead}", () =>
        {
            game.AdvanceClock(ahead);
            // Moving the clock runs no frame, so the game gets two seconds to notice the new date.
            game.Wait(2);
        }
        );
    }

    private (string, Action) Restart()
    {
        // One restart in three is a kill, which skips the saving of an orderly quit.
        var killed = _random.Next(3) == 0;
        var closedFor = TimeSpan.FromMinutes(_random.Next(0, 600));
        return ($"{(killed ? "kill" : "quit")} and start again {closedFor} later", () =>
        {
            game.Restart(closedFor, killed);
            // Restart runs only the first frame of the new boot; this waits out the splash and
            // title, and fails if the lobby doesn't come.
            game.UntilLobby();
        }
        );
    }

    private (string, Action) PlayWell()
    {
        if (!InLevel())
            return WaitAWhile();
        var botSeed = _random.Next();
        return ("play the level well", () =>
        {
            // It plays while the board takes taps, and gives up where a popup or a panel stands in its way.
            var bot = new GoalSeekingBot(botSeed);
            var idleTaps = 0;
            // The wait ends when the level is over or a move is possible, and InLevel then tells
            // which. A timeout ends the loop quietly, as something that stays in the way is no
            // failure here.
            while (game.Host.RunUntil(() => !InLevel() || CanMove(game.Scene), MostSecondsForAMove) && InLevel())
            {
                var (board, limit) = (game.Board, game.Scene.currentLimit);
                if (!bot.TapOnce(game))
                    break;
                game.CheckForExceptions();
                // A tap is idle only if the board is ready again at once with the same board and
                // limit. A tap that starts an animation makes CanMove false and sets the count
                // back to 0, so only 12 idle taps in a row fail.
                idleTaps = CanMove(game.Scene) && game.Board == board && game.Scene.currentLimit == limit ? idleTaps + 1 : 0;
                if (idleTaps == MostIdleTaps)
                    throw new SoakFailure($"The board takes taps and does nothing: {board}");
            }
            game.Settle();
        }
        );
    }

    /// <summary>Several inputs that reach the game between two frames, as from a hand faster than the frames.</summary>
    private (string, Action) Burst()
    {
        var targets = ClickableTargets();
        List<(string Name, InputEvent[] Events)> inputs = [];
        // The count of 2 to 6 is drawn once, and the loop ends when the list has grown to it.
        for (var count = _random.Next(2, 7); inputs.Count < count;)
        {
            // One point in three is random, the rest are centres of live controls; with no
            // controls, all are random.
            var point = _random.Next(3) == 0 || targets.Count == 0 ? RandomPoint() : game.CenterOf(Pick(targets)!);
            inputs.Add(_random.Next(6) switch
            {
                0 => ("Escape", [InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape)]),
                1 => ($"wheel at {Show(point)}", [InputEvent.PointerMove(point), InputEvent.Wheel(new Vector2(0, _random.Next(-3, 4)))]),
                _ => ($"click at {Show(point)}", [InputEvent.PointerDown(point), InputEvent.PointerUp(point)]),
            });
        }

        return ($"at once: {string.Join(", ", inputs.Select(input => input.Name))}", () =>
        {
            // Reported straight to the input queue, because game.Send would run a frame after each
            // event.
            foreach (var input in inputs.SelectMany(input => input.Events))
                Input.Report(input);
            game.Host.RunUntil(() => !Input.HasPending, 5);
        }
        );
    }

    /// <summary>A click that changes the screen, and more clicks at random while it changes.</summary>
    private (string, Action) ClickThroughAChange()
    {
        if (Pick(ClickableTargets()) is not { } target)
            return WaitAWhile();
        var point = game.CenterOf(target);
        var frames = _random.Next(3, 40);
        var seed = _random.Next();
        return ($"click {target.Path} and click on at random for {frames} frames", () =>
        {
            // Each turn clicks with odds of 1 in 3, presses Escape with 2/3 x 1/8 = 1 in 12, and
            // otherwise steps. A step takes one frame, a click or Escape two.
            var random = new Random(seed);
            game.ClickAt(point);
            for (var frame = 0; frame < frames; frame++)
            {
                if (random.Next(3) == 0)
                    game.ClickAt(new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height));
                else if (random.Next(8) == 0)
                    game.Press(Key.Escape);
                else
                    game.Step();
            }
        }
        );
    }

    /// <summary>A click, and the window resized or minimised in the middle of what it set off.</summary>
    private (string, Action) UpsetAnAnimation()
    {
        if (Pick(ClickableTargets()) is not { } target)
            return WaitAWhile();
        var point = game.CenterOf(target);
        var frames = _random.Next(0, 12);
        // Only chosen here, with its size or duration already drawn; it runs after the click and
        // the frames.
        var (name, upset) = _random.Next(2) == 0 ? Resize() : Pause();
        return ($"click {target.Path} and {frames} frames later {name}", () =>
        {
            game.ClickAt(point);
            game.Step(frames);
            upset();
        }
        );
    }

    /// <summary>The device's clock set forward or back, by minutes or by days.</summary>
    private (string, Action) JumpTheClock()
    {
        // Half the jumps stay within two hours either way, the others within 3 x 24 x 60 = 4320
        // minutes, or three days.
        var span = TimeSpan.FromMinutes(_random.Next(2) == 0 ? _random.Next(-120, 120) : _random.Next(-3 * 24 * 60, 3 * 24 * 60));
        return ($"set the clock {(span < TimeSpan.Zero ? "back" : "on")} by {span.Duration()}", () =>
        {
            game.AdvanceClock(span);
            game.Wait(1);
        }
        );
    }

    /// <summary>A move on the board, and the game killed before or while it plays out.</summary>
    private (string, Action) KillMidLevel()
    {
        if (!InLevel() || Move.AllOn(game.Scene) is not { Count: > 0 } moves)
            return WaitAWhile();
        var cell = moves[_random.Next(moves.Count)].Cell;
        // From 0, a kill straight after the tap, to 39 frames into what it set off.
        var frames = _random.Next(0, 40);
        var closedFor = TimeSpan.FromMinutes(_random.Next(0, 120));
        return ($"tap cell {cell}, kill {frames} frames later and start again {closedFor} later", () =>
        {
            game.Tap(cell);
            game.Step(frames);
            game.Restart(closedFor, killed: true);
            game.UntilLobby();
        }
        );
    }

    private (string, Action) WaitAWhile()
    {
        // The product of two draws favours short waits: 0.5 and 0.5 give 0.1 + 0.25 x 8 = 2.1 s,
        // and the longest is about 8.1 s.
        var seconds = Math.Round(0.1 + _random.NextDouble() * _random.NextDouble() * 8, 2);
        return ($"wait {seconds.ToString(CultureInfo.InvariantCulture)} s", () => game.Wait(seconds));
    }

    // An ad that has finished loading can take the screen at any moment, and then the board hears nothing.
    private static bool CanMove(GameScene scene) =>
        !Application.IsSuspended && scene.IsSettled && scene.AcceptsTaps && UIMgr.S.GetOpeningCount() == 0
        && Move.AllOn(scene).Count > 0;

    private static bool InLevel() =>
        Scenes.FindComponent<GameScene>() is { gameStarted: true, gameFinished: false } scene && scene.IsAlive();

    /// <summary>Every control that is live and that a click on its centre would reach.</summary>
    private List<SceneObject> ClickableTargets() =>
    [
        .. Scenes.AllObjects().Where(candidate => candidate.IsActive
            && (candidate.Get<Control>() is { IsUsable: true } || candidate.Get<IPointerClickHandler>() is not null)
            && game.CanClick(candidate)),
    ];

    /// <summary>
    /// An empty list gives null without using up a random number, and callers take that as their
    /// cue to fall back.
    /// </summary>
    private T? Pick<T>(List<T> choices) where T : class => choices.Count == 0 ? null : choices[_random.Next(choices.Count)];

    /// <summary>
    /// Reads the current screen size, so points drawn after a resize still cover the whole screen.
    /// </summary>
    private Vector2 RandomPoint() => new(_random.NextSingle() * Screen.Width, _random.NextSingle() * Screen.Height);

    /// <summary>
    /// Rounds for the name only; the action keeps the exact point.
    /// </summary>
    private static string Show(Vector2 point) => $"({point.X:0}, {point.Y:0})";
}
