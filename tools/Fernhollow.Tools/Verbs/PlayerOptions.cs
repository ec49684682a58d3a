using System.Globalization;

namespace Fernhollow.Tools;

/// <summary>The options shared by the verbs that run the game.</summary>
internal sealed record PlayerOptions(int Seed, CultureInfo Language)
{
    public const string Usage = "[--seed N] [--language en|id|zh]";

    public static PlayerOptions Read(CommandLine arguments) => new(
        arguments.Option("--seed", fallback: 0),
        CultureInfo.GetCultureInfo(arguments.Option("--language") switch
        {
            null or "en" => "en",
            "id" => "id",
            "zh" => "zh-CN",
            var other => throw new UsageException($"There is no language \"{other}\"."),
        }));

    public HeadlessPlayer CreatePlayer(string? dataFolder = null) =>
        new(dataFolder, host => host with { Seed = Seed, Language = Language });
}
