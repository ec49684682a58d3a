namespace Marrowby.Game.Common;

/// <summary>The player's lives. Below the maximum one comes back each period, also while the game is closed.</summary>
public sealed class LivesSystem : Behaviour
{
    /// <summary>Set in the stored ticks, which are UTC, to mark a moment that is read back as local time.</summary>
    const long LocalMark = long.MinValue;

    static readonly TimeSpan s_Tick = TimeSpan.FromSeconds(1);

    bool runningCountdown;
    /// <summary>The moment of the next life as it was last stored as a change: what a kill leaves on disk, or later.</summary>
    DateTime? m_NotedMoment;
    TimeSpan timeSpan;
    float accTime;
    Action<TimeSpan, int>? onCountdownUpdated;
    Action<int>? onCountdownFinished;

    public LivesSystem() => Display = new DisplayHold(ReportPresent);

    /// <summary>Keeps the lives displays on what they show for now, though more lives may have been paid.</summary>
    public DisplayHold Display { get; }

    public static int Lives
    {
        get => Preferences.GetInt(GameDefine.SAVEKEY_LIVES);
        private set => Preferences.SetInt(GameDefine.SAVEKEY_LIVES, value);
    }

    public static bool IsFull => Lives >= Config.maxLives;

    static GameConfiguration Config => PuzzleGameManager.instance.gameConfig;

    /// <summary>A remaining time as the bars and popups show it.</summary>
    public static string CountdownText(TimeSpan remaining) => $"{remaining.Minutes:D2}:{remaining.Seconds:D2}";

    public void RemoveLife()
    {
        Lives = Math.Max(Lives - 1, 0);
        KeepCountingUntilFull();
    }

    public void AddLife() => AddLives(1);

    public void AddLives(int count)
    {
        Lives = Math.Min(Counts.Add(Lives, count), Config.maxLives);
        if (IsFull)
            StopCountdown();
        else
            KeepCountingUntilFull();
    }

    public void RefillLives()
    {
        Lives = Config.maxLives;
        PuzzleGameManager.instance.coinsSystem.SpendCoins(Config.livesRefillCost);
        StopCountdown();
    }

    /// <summary>Gives back the lives that fell due while the game was not running.</summary>
    public void CheckLives()
    {
        runningCountdown = false;
        if (IsFull || !Preferences.HasKey(GameDefine.SAVEKEY_NEXT_LIFE_TIME))
            return;

        int period = Config.timeToNextLife;
        m_NotedMoment = StoredMoment();
        if (m_NotedMoment is not { } due)
        {
            StartCountdown(period);
            return;
        }

        var now = Clock.UtcNow;
        if (due > now)
        {
            // A moment more than a period ahead was stored while the clock ran fast; it counts as a period from now,
            // so that putting the clock right never leaves the player waiting longer than that.
            var remaining = due - now;
            StartCountdown(remaining > TimeSpan.FromSeconds(period) ? period : (int)remaining.TotalSeconds);
            return;
        }

        long elapsed = (long)(now - due).TotalSeconds;
        int saved = Lives;
        Lives = (int)Math.Min(Lives + elapsed / period + 1, Config.maxLives);
        // Told, so that a log shows why a start brings back more lives than the game showed before it ended.
        Log.i($"Lives: {saved} saved, {Lives} with those that fell due while the game was away");
        if (!IsFull)
            StartCountdown(period - (int)(elapsed % period));
        // As at the end of a countdown, the views hear of the lives that came back, also when more are still to come.
        onCountdownFinished?.Invoke(Lives);
    }

    public void StartCountdown(int seconds)
    {
        SetTimeToNextLife(seconds);
        timeSpan = TimeSpan.FromSeconds(seconds);
        runningCountdown = true;
        onCountdownUpdated?.Invoke(timeSpan, Lives);
    }

    public void StopCountdown()
    {
        runningCountdown = false;
        onCountdownFinished?.Invoke(Lives);
    }

    /// <summary>
    /// A moment within a second of the one last stored as a change is stored without a save of its own: the countdown
    /// refreshes the moment every second, and moves it each time only by the part of a frame that it drops, which would
    /// otherwise write the preferences every second for as long as a life counts down. It goes with the next save, and a
    /// kill leaves it within a second of what the screen showed.
    /// </summary>
    public void SetTimeToNextLife(int seconds)
    {
        var moment = Clock.UtcNow.AddSeconds(seconds);
        var text = (moment.Ticks | LocalMark).ToString();
        if (m_NotedMoment is { } noted && (moment - noted).Duration() <= s_Tick)
        {
            Preferences.SetStringQuietly(GameDefine.SAVEKEY_NEXT_LIFE_TIME, text);
            return;
        }

        Preferences.SetString(GameDefine.SAVEKEY_NEXT_LIFE_TIME, text);
        m_NotedMoment = moment;
    }

    /// <summary>Adds both callbacks and reports the present state at once, so that a new view can show it.</summary>
    public void Subscribe(Action<TimeSpan, int> onUpdated, Action<int> onFinished)
    {
        onCountdownUpdated += onUpdated;
        onCountdownFinished += onFinished;
        ReportPresent();
    }

    void ReportPresent()
    {
        if (IsFull)
            onCountdownFinished?.Invoke(Lives);
        else
            onCountdownUpdated?.Invoke(timeSpan, Lives);
    }

    public void Unsubscribe(Action<TimeSpan, int> onUpdated, Action<int> onFinished)
    {
        onCountdownUpdated -= onUpdated;
        onCountdownFinished -= onFinished;
    }

    protected override void Start() => CheckLives();

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            CheckLives();
    }

    protected override void Update()
    {
        if (!runningCountdown)
            return;

        accTime += Time.Delta;
        if (accTime < s_Tick.TotalSeconds)
            return;

        accTime = 0;
        timeSpan = timeSpan > s_Tick ? timeSpan - s_Tick : TimeSpan.Zero;
        SetTimeToNextLife((int)timeSpan.TotalSeconds);
        onCountdownUpdated?.Invoke(timeSpan, Lives);
        if (timeSpan == TimeSpan.Zero)
        {
            StopCountdown();
            AddLife();
        }
    }

    static DateTime? StoredMoment()
    {
        if (!long.TryParse(Preferences.GetString(GameDefine.SAVEKEY_NEXT_LIFE_TIME), out long stored))
            return null;

        long ticks = stored & ~LocalMark;
        return ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks, DateTimeKind.Utc) : null;
    }

    void KeepCountingUntilFull()
    {
        if (!IsFull && !runningCountdown)
            StartCountdown(Config.timeToNextLife);
    }
}
