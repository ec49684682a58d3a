using System.Globalization;

namespace Fernhollow.Tools;

/// <summary>The options shared by the verbs that run the game.</summary>
/// <param name="Servers">The one server that every request of the game goes to, in place of none.</param>
internal sealed record PlayerOptions(int Seed, CultureInfo Language, string? Servers = null)
{
    public const string Usage = "[--seed N] [--language en|id|zh] [--servers URL]";

    public static PlayerOptions Read(CommandLine arguments) => new(
        arguments.Option("--seed", fallback: 0),
        CultureInfo.GetCultureInfo(arguments.Option("--language") switch
        {
            null or "en" => "en",
            "id" => "id",
            "zh" => "zh-CN",
            var other => throw new UsageException($"There is no language \"{other}\"."),
        }),
        arguments.Option("--servers"));

    public HeadlessPlayer CreatePlayer(string? dataFolder = null) =>
        new(dataFolder, host => host with
        {
            Seed = Seed,
            Language = Language,
            ContentFolder = Servers is null ? host.ContentFolder : ServedContent.For(host.ContentFolder, Servers),
        });
}
