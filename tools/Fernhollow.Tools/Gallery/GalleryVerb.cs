using System.IO.Enumeration;
using Page = (Fernhollow.Tools.GalleryPageAttribute Mark, System.Action<Fernhollow.Tools.HeadlessPlayer> Stage);

namespace Fernhollow.Tools;

/// <summary>Photographs every page marked with <see cref="GalleryPageAttribute"/>.</summary>
internal sealed class GalleryVerb() : Verb(
    "gallery",
    $"DIR [--only NAME...] {PlayerOptions.Usage}",
    "Save a 750 x 1334 picture of every scene, popup and panel. A NAME may hold * wildcards.")
{
    private readonly Page[] _pages =
        [.. MarkedMethods.Find<GalleryPageAttribute, Action<HeadlessPlayer>>().OrderBy(page => page.Mark.Name)];

    public override IEnumerable<string> Details => ["Pages:", .. _pages.Select(page => $"    {page.Mark.Name}")];

    public override void Run(CommandLine arguments, TextWriter output)
    {
        var options = PlayerOptions.Read(arguments);
        var only = arguments.Options("--only");
        var folder = arguments.Next("DIR");
        arguments.End();

        List<string> failures = [];
        foreach (var page in only.Count == 0 ? _pages : only.SelectMany(PagesNamed).Distinct().ToArray())
        {
            var file = Path.Combine(folder, page.Mark.Name + ".png");
            try
            {
                Photograph(page, options, file);
                output.WriteLine(file);
            }
            catch (Exception error) when (error is not (IOException or UnauthorizedAccessException))
            {
                // One broken page should not cost the pictures of all the others.
                failures.Add($"{page.Mark.Name}: {error}");
            }
        }

        if (failures.Count > 0)
            throw new ToolException(string.Join(Environment.NewLine, failures));
    }

    private static void Photograph(Page page, PlayerOptions options, string file)
    {
        using var game = options.CreatePlayer();
        if (page.Mark.Start != GalleryStart.Bare)
            game.Boot(new LaunchOptions { AllFeatures = page.Mark.AllFeatures });
        if (page.Mark.Start == GalleryStart.Lobby)
            game.UntilLobby();
        page.Stage(game);
        game.Wait(page.Mark.Wait);
        game.Shot(file);
        game.CheckForExceptions();
    }

    private Page[] PagesNamed(string pattern) =>
        Array.FindAll(_pages, page => FileSystemName.MatchesSimpleExpression(pattern, page.Mark.Name)) is [_, ..] found
            ? found
            : throw new UsageException($"The gallery has no page \"{pattern}\".");
}
