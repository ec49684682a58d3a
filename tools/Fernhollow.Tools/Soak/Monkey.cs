using System.Globalization;

namespace Fernhollow.Tools;

/// <summary>
/// A player without a plan: it presses whatever answers, at any moment, and now and then leaves, comes back days later or
/// plays a level properly. Its chance is its own, so the same seed makes the same run.
/// </summary>
internal sealed partial class Monkey(HeadlessPlayer game, int seed, LaunchOptions launch)
{
    private const int ActionsRemembered = 60;
    private const double CheckpointSeconds = 60;

    private readonly Random _random = new(seed);
    private readonly Queue<string> _lastActions = new();
    private readonly Dictionary<string, int> _actionCounts = [];
    private double _sinceCheckpoint;

    /// <summary>Time that the last action spent with the game away, which counts as no game time.</summary>
    private double _awaySeconds;

    /// <summary>How much game time has passed, over all restarts.</summary>
    public TimeSpan GameTime { get; private set; }

    public IEnumerable<string> LastActions => _lastActions;

    public void Run(TimeSpan length, TextWriter output)
    {
        game.Boot(launch);
        game.UntilLobby();
        for (var minute = 1; GameTime < length;)
        {
            Act(ChooseAction());
            CheckRules();
            if (_sinceCheckpoint >= CheckpointSeconds)
            {
                _sinceCheckpoint = 0;
                Checkpoint();
            }

            if (GameTime.TotalMinutes >= minute)
                output.WriteLine($"{minute++} min: {Describe(LatestCensus)}");
        }

        Checkpoint();
    }

    public string Summary() =>
        $"passed {GameTime.TotalMinutes.ToString("0.0", CultureInfo.InvariantCulture)} min, " +
        string.Join(", ", _actionCounts.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Value} {pair.Key}"));

    private void Act((string Name, Action Body) action)
    {
        Remember(action.Name);
        var before = Time.RealPrecise;
        action.Body();
        if (Application.IsQuitRequested)
        {
            // Something in the game quit it; a player would start it again.
            Remember("start again after the game quit");
            game.Restart(TimeSpan.FromMinutes(_random.Next(1, 30)));
            game.UntilLobby();
        }

        var after = Time.RealPrecise;
        var passed = Math.Max((after >= before ? after - before : after) - _awaySeconds, 0);
        _awaySeconds = 0;
        GameTime += TimeSpan.FromSeconds(passed);
        _sinceCheckpoint += passed;
        game.CheckForExceptions();
    }

    private void Remember(string action)
    {
        var kind = action.Split(' ')[0];
        _actionCounts[kind] = _actionCounts.GetValueOrDefault(kind) + 1;
        _lastActions.Enqueue($"{GameTime.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture),8} s  {action}");
        while (_lastActions.Count > ActionsRemembered)
            _lastActions.Dequeue();
    }
}
