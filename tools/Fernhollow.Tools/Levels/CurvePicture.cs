/*
 * Turns the shares of wins per level into one SVG text. Two local functions map a level number and
 * a share to pixels, and each element goes through Add, which formats numbers the same way
 * whatever the machine's culture. SVG paints later elements over earlier ones, so the order of the
 * calls is the order of the layers: background, bands, grid, random line, bot line, hard-level
 * dots.
 */
using System.Globalization;
using System.Text;

namespace Fernhollow.Tools;

/// <summary>Draws measured shares of wins as an SVG picture: the difficulty curve of the game.</summary>
internal static class CurvePicture
{
    private const int Width = 1100;
    private const int Height = 440;
    private const int Left = 60;
    private const int Right = 20;
    private const int Top = 40;
    private const int Bottom = 50;
    private const string BotColor = "#2f7d3a";
    private const string RandomColor = "#e08a2c";
    private const string HardColor = "#b8452b";

    public static string Draw(IReadOnlyDictionary<int, LevelFigures> figures)
    {
        var levels = figures.Keys.Order().ToList();
        // At least one level is needed, since the first and last are read here.
        var (first, last) = (levels[0], levels[^1]);
        // With a single level the span is 0, and 0 / 0 would give no usable position; Max makes
        // the divisor 1.
        double X(double level) => Left + ((level - first) / Math.Max(last - first, 1) * (Width - Left - Right));
        // SVG counts y downwards, so a full share lies at the top: 1 gives 40, 0.5 gives 215, 0
        // gives 390.
        double Y(double share) => Top + ((1 - share) * (Height - Top - Bottom));

        var svg = new StringBuilder();
        void Add(FormattableString element) => svg.Append(element.ToString(CultureInfo.InvariantCulture)).Append('\n');

        Add($"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" font-family="sans-serif">""");
        Add($"""<rect width="{Width}" height="{Height}" fill="#fbfaf4"/>""");
        Add($"""<text x="{Left}" y="24" font-size="16" font-weight="bold">Share of runs won, level by level</text>""");

        // The bands that the levels are held to: ordinary above, hard below.
        var (from, span) = (X(first), X(last) - X(first));
        // These shares repeat the ordinary and hard bands of Difficulty.BandFor as plain numbers,
        // so the two must change together.
        Add($"""<rect x="{from:0.#}" y="{Y(0.9):0.#}" width="{span:0.#}" height="{Y(0.5) - Y(0.9):0.#}" fill="#dcefd8"/>""");
        Add($"""<rect x="{from:0.#}" y="{Y(0.5):0.#}" width="{span:0.#}" height="{Y(0.25) - Y(0.5):0.#}" fill="#f6e3cf"/>""");
        foreach (var share in (double[])[0, 0.25, 0.5, 0.75, 0.9, 1])
        {
            var y = Y(share);
            Add($"""<line x1="{Left}" x2="{Width - Right}" y1="{y:0.#}" y2="{y:0.#}" stroke="#bbb" stroke-width="0.5"/>""");
            Add($"""<text x="{Left - 8}" y="{Y(share) + 4:0.#}" text-anchor="end">{share * 100:0}%</text>""");
        }

        // Whole division rounds up to a ten: from level 1 the labels are 10, 30, 50; from level 13
        // they are 20, 40, 60.
        for (var level = (first + 9) / 10 * 10; level <= last; level += 20)
            Add($"""<text x="{X(level):0.#}" y="{Height - Bottom + 18}" text-anchor="middle">{level}</text>""");
        Add($"""<text x="{(Width + Left) / 2}" y="{Height - 10}" text-anchor="middle">level</text>""");

        string Points(Func<LevelFigures, double> share) => string.Join(' ', levels.Select(level =>
            string.Create(CultureInfo.InvariantCulture, $"{X(level):0.#},{Y(share(figures[level])):0.#}")));
        var random = Points(level => level.RandomShare);
        Add($"""<polyline fill="none" stroke="{RandomColor}" stroke-width="1.5" points="{random}"/>""");
        Add($"""<polyline fill="none" stroke="{BotColor}" stroke-width="2" points="{Points(level => level.BotShare)}"/>""");
        foreach (var level in levels.Where(Difficulty.IsHard))
            Add($"""<circle cx="{X(level):0.#}" cy="{Y(figures[level].BotShare):0.#}" r="4" fill="{HardColor}"/>""");

        var key = Width - Right - 330;
        Add($"""<line x1="{key}" x2="{key + 24}" y1="20" y2="20" stroke="{BotColor}" stroke-width="2"/>""");
        Add($"""<text x="{key + 30}" y="24">bot</text>""");
        Add($"""<line x1="{key + 70}" x2="{key + 94}" y1="20" y2="20" stroke="{RandomColor}" stroke-width="1.5"/>""");
        Add($"""<text x="{key + 100}" y="24">random</text>""");
        Add($"""<circle cx="{key + 170}" cy="20" r="4" fill="{HardColor}"/><text x="{key + 180}" y="24">hard level</text>""");
        // The $ is needed: a plain string does not convert to the FormattableString that Add
        // takes.
        Add($"</svg>");
        return svg.ToString();
    }
}
