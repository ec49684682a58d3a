/*
 * Takes the gallery's pictures in two rounds: first the marked pages, then the contact sheets of
 * the levels. Each page gets a new game, so nothing that one page stages can show in the next,
 * while the sheets share a single game. Patterns given with --only choose from both kinds.
 * Failures are gathered along the way and thrown together at the end, except file errors, which
 * stop the run at once.
 */
using System.IO.Enumeration;
using Page = (Fernhollow.Tools.GalleryPageAttribute Mark, System.Action<Fernhollow.Tools.HeadlessPlayer> Stage);

namespace Fernhollow.Tools;

/// <summary>Photographs every page marked with <see cref="GalleryPageAttribute"/>.</summary>
internal sealed class GalleryVerb() : Verb(
    "gallery",
    $"DIR [--only NAME...] [--audit] {PlayerOptions.Usage}",
    "Save a 750 x 1334 picture of every scene, popup and panel, and contact sheets of the levels. A NAME may hold * "
    + "wildcards. --audit also lists, under each page, texts that are too small, spill out of their boxes, run off the "
    + "screen or overlap, and controls too small to press.")
{
    private readonly Page[] _pages =
        [.. MarkedMethods.Find<GalleryPageAttribute, Action<HeadlessPlayer>>().OrderBy(page => page.Mark.Name)];

    public override IEnumerable<string> Details =>
        ["Pages:", .. _pages.Select(page => $"    {page.Mark.Name}"), .. LevelSheets.Names.Select(name => $"    {name}")];

    public override void Run(CommandLine arguments, TextWriter output)
    {
        var options = PlayerOptions.Read(arguments);
        var only = arguments.Options("--only");
        bool audit = arguments.Flag("--audit");
        var folder = arguments.Next("DIR");
        arguments.End();

        List<string> failures = [];
        // Patterns that name only sheets are left out here, or PagesNamed would be asked for pages
        // that do not exist. Distinct keeps a page that two patterns match from being taken twice.
        // The array is filled at once, so an unknown name fails before the first picture.
        var pages = only.Count == 0 ? _pages : [.. only.Where(pattern => !IsSheet(pattern)).SelectMany(PagesNamed).Distinct()];
        foreach (var page in pages)
        {
            var file = Path.Combine(folder, page.Mark.Name + ".png");
            try
            {
                var faults = Photograph(page, options, file, audit);
                output.WriteLine(file);
                foreach (var fault in faults)
                    output.WriteLine($"    {fault}");
            }
            catch (Exception error) when (error is not (IOException or UnauthorizedAccessException))
            {
                // One broken page should not cost the pictures of all the others.
                failures.Add($"{page.Mark.Name}: {error}");
            }
        }

        // An empty list also spares the cost of making a game when --only names just pages.
        List<string> sheets = [.. LevelSheets.Names.Where(name => only.Count == 0 || only.Any(glob => Matches(glob, name)))];
        if (sheets.Count > 0)
        {
            using var game = options.CreatePlayer();
            foreach (var sheet in sheets)
            {
                var file = Path.Combine(folder, sheet + ".png");
                try
                {
                    LevelSheets.Save(game, sheet, file);
                    output.WriteLine(file);
                }
                catch (Exception error) when (error is not (IOException or UnauthorizedAccessException))
                {
                    failures.Add($"{sheet}: {error}");
                }
            }
        }

        if (failures.Count > 0)
            throw new ToolException(string.Join(Environment.NewLine, failures));
    }

    private static List<string> Photograph(Page page, PlayerOptions options, string file, bool audit)
    {
        using var game = options.CreatePlayer();
        // A bare page is handed an engine that has not booted, and its Stage may do that itself.
        if (page.Mark.Start != GalleryStart.Bare)
            game.Boot(new LaunchOptions { AllFeatures = page.Mark.AllFeatures });
        if (page.Mark.Start == GalleryStart.Lobby)
            game.UntilLobby();
        page.Stage(game);
        game.Wait(page.Mark.Wait);
        game.Shot(file);
        // Checked after the shot, so a page whose game threw is reported as failed but still
        // leaves its picture to look at.
        game.CheckForExceptions();
        // The audit looks at what is on the screen, so it has to run before the game is disposed
        // on return.
        return audit ? [.. LookAudit.Faults()] : [];
    }

    private Page[] PagesNamed(string pattern)
    {
        var found = Array.FindAll(_pages, page => Matches(pattern, page.Mark.Name));
        return found.Length > 0 || LevelSheets.Names.Any(name => Matches(pattern, name))
            ? found
            : throw new UsageException($"The gallery has no page \"{pattern}\".");
    }

    /// <summary>Whether a pattern names contact sheets of the levels and no page.</summary>
    private bool IsSheet(string pattern) =>
        LevelSheets.Names.Any(name => Matches(pattern, name)) && !Array.Exists(_pages, page => Matches(pattern, page.Mark.Name));

    /// <summary>
    /// Ignores case, and besides * takes ? for a single character. A pattern without either has to
    /// equal the whole name.
    /// </summary>
    private static bool Matches(string pattern, string name) => FileSystemName.MatchesSimpleExpression(pattern, name);
}
