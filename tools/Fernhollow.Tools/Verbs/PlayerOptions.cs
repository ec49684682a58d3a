using System.Globalization;

namespace Fernhollow.Tools;

/// <summary>The options shared by the verbs that run the game.</summary>
/// <param name="Servers">The one server that every request of the game goes to, in place of none.</param>
/// <param name="Clock">The moment, in UTC, at which the game's wall clock starts, in place of its usual Monday morning.</param>
internal sealed record PlayerOptions(int Seed, CultureInfo Language, string? Servers = null, DateTimeOffset? Clock = null)
{
    public const string Usage = "[--seed N] [--language en|id|zh] [--servers URL] [--clock \"YYYY-MM-DD HH:MM:SS\"]";

    public static PlayerOptions Read(CommandLine arguments) => new(
        arguments.Option("--seed", fallback: 0),
        CultureInfo.GetCultureInfo(arguments.Option("--language") switch
        {
            null or "en" => "en",
            "id" => "id",
            "zh" => "zh-CN",
            var other => throw new UsageException($"There is no language \"{other}\"."),
        }),
        arguments.Option("--servers"),
        arguments.Option("--clock") is { } clock ? MomentOf(clock) : null);

    public HeadlessPlayer CreatePlayer(string? dataFolder = null) =>
        new(dataFolder, host => host with
        {
            Seed = Seed,
            Language = Language,
            ContentFolder = Servers is null ? host.ContentFolder : ServedContent.For(host.ContentFolder, Servers),
            Clock = Clock is { } start ? new SimulatedClock(start) : host.Clock,
        });

    /// <summary>A moment as the log writes them, the milliseconds optional; the headless game's zone is UTC.</summary>
    private static DateTimeOffset MomentOf(string text) =>
        DateTimeOffset.TryParseExact(text, ["yyyy-MM-dd HH:mm:ss.fff", "yyyy-MM-dd HH:mm:ss", "yyyy-MM-dd"],
            CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment)
            ? moment
            : throw new UsageException($"--clock takes a moment such as \"2026-05-04 09:00:00\", not \"{text}\".");
}
