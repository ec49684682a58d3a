using System.Text.Json;

namespace Fernhollow.Platform;

/// <summary>The platform's player account for leaderboards and achievements. Callbacks come on the main thread.</summary>
public interface ILocalPlayerService
{
    /// <summary>Whether this platform has a player account at all.</summary>
    bool HasLocalPlayer { get; }

    bool IsAuthenticated { get; }

    void Authenticate(Action<bool> done);

    void ShowLeaderboards();

    void ReportScore(long score, string leaderboardId, Action<bool> done);

    void ShowAchievements();

    void ReportProgress(string achievementId, double progress, Action<bool> done);

    long? BestScore(string leaderboardId);

    double AchievementProgress(string achievementId);
}

/// <summary>
/// A player of this machine, always signed in, whose best scores and achievements are kept in "player/record.json": read
/// at the first ask and then kept for the run, so that a score reported is there at once, while the saver writes it
/// beside the frames.
/// </summary>
internal sealed class LocalPlayerService : ILocalPlayerService
{
    private PlayerRecord? _record;

    public static string RecordFile => Path.Combine(Application.DataFolder, "player", "record.json");

    public bool HasLocalPlayer => true;

    public bool IsAuthenticated { get; private set; }

    /// <summary>Made at the first ask, since the data folder is the run's.</summary>
    private KeptFile KeptRecord => field ??= new(RecordFile);

    public void Authenticate(Action<bool> done) => MainThread.Post(() => done(IsAuthenticated = true));

    public void ShowLeaderboards() => EngineLog.Info("Leaderboards: " + string.Join(", ", Load().Scores.Select(s => $"{s.Key} {s.Value}")));

    public void ShowAchievements() =>
        EngineLog.Info("Achievements: " + string.Join(", ", Load().Achievements.Select(a => $"{a.Key} {a.Value}%")));

    public void ReportScore(long score, string leaderboardId, Action<bool> done) => Update(done, record =>
        record.Scores[leaderboardId] = Math.Max(score, record.Scores.GetValueOrDefault(leaderboardId, long.MinValue)));

    public void ReportProgress(string achievementId, double progress, Action<bool> done) => Update(done, record =>
        record.Achievements[achievementId] = Math.Clamp(Math.Max(progress, record.Achievements.GetValueOrDefault(achievementId)), 0, 100));

    public long? BestScore(string leaderboardId) => Load().Scores.TryGetValue(leaderboardId, out var score) ? score : null;

    public double AchievementProgress(string achievementId) => Load().Achievements.GetValueOrDefault(achievementId);

    private void Update(Action<bool> done, Action<PlayerRecord> change) => MainThread.Post(() =>
    {
        if (!IsAuthenticated)
        {
            done(false);
            return;
        }
        var record = Load();
        change(record);
        KeptRecord.Write(JsonSerializer.SerializeToUtf8Bytes(record));
        done(true);
    });

    private PlayerRecord Load() => _record ??= Read();

    private PlayerRecord Read()
    {
        try
        {
            if (KeptRecord.Read() is { } bytes)
                return JsonSerializer.Deserialize<PlayerRecord>(bytes) ?? new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning("The player record is unreadable: " + error.Message);
            KeptRecord.SetAsideIfInTheWay("the player record");
        }
        return new();
    }

    private sealed class PlayerRecord
    {
        public Dictionary<string, long> Scores { get; set; } = [];
        public Dictionary<string, double> Achievements { get; set; } = [];
    }
}

public static partial class Services
{
    public static ILocalPlayerService LocalPlayer => Resolve<ILocalPlayerService>(static () => new LocalPlayerService());
}
