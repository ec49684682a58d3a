/*
 * Rewrites a range of level files by LevelComposer's fixed rules. It checks the range, gathers the
 * layouts of the levels below it, then composes each number in rising order and writes it over its
 * file. One set of layouts passes through the whole run and Compose adds to it, so a level's board
 * can depend on the levels before it.
 */
namespace Fernhollow.Tools;

/// <summary>Writes level files from the board shapes and obstacle patterns.</summary>
internal sealed class ComposeVerb() : Verb(
    "compose",
    "[--from A] [--to B]",
    $"Write content/levels/A.json to B.json (from {LevelComposer.FirstComposed} to 220) from the composer's shapes and patterns.")
{
    public override IEnumerable<string> Details =>
    [
        "A file that exists keeps its limit and star scores; \"levels --tune\" sets them from play.",
        "The first levels are made by hand: composing them overwrites them.",
    ];

    public override void Run(CommandLine arguments, TextWriter output)
    {
        var from = arguments.Option("--from", fallback: LevelComposer.FirstComposed);
        var to = arguments.Option("--to", fallback: Define.MAX_LEVEL);
        arguments.End();
        if (from < 1 || to > Define.MAX_LEVEL || from > to)
            throw new UsageException("Levels run from 1 to 220.");

        var folder = LevelFiles.Folder;
        HashSet<string> taken = [];
        for (var number = 1; number < from; number++)
        {
            if (File.Exists(LevelFiles.PathOf(folder, number)))
                taken.Add(LevelRules.LayoutOf(LevelFiles.Read(folder, number)));
        }

        for (var number = from; number <= to; number++)
        {
            // Levels before a failing number are already on disk when this throws.
            var level = LevelComposer.Compose(number, taken)
                ?? throw new ToolException($"No shape gives level {number} a sound board.");
            var path = LevelFiles.PathOf(folder, number);
            if (File.Exists(path))
            {
                var old = LevelFiles.Read(folder, number);
                // A limit counts moves or seconds by its type, so the old figures carry over only
                // while the type is unchanged; otherwise the composer's starting figures stand.
                if (old.limitType == level.limitType)
                    (level.limit, level.score1, level.score2, level.score3) = (old.limit, old.score1, old.score2, old.score3);
            }

            File.WriteAllText(path, LevelFiles.ToJson(level));
            output.WriteLine($"{path}: {level.width} x {level.height}, {string.Join(", ", level.goals)}");
        }
    }
}
