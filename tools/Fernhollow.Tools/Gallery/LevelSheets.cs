/*
 * Draws contact sheets of the levels by playing each one in the headless game and pasting a
 * cut-out of its board into a grid. Names lists the sheets, and Save reads the first level number
 * back out of such a name, so NameOf and the parsing in Save must keep the same layout. For each
 * level Save starts it, lets it settle, takes the board from Board and writes the label from
 * Describe above it. One game serves the whole sheet, so the levels must be drawn one after
 * another.
 */
using SkiaSharp;

namespace Fernhollow.Tools;

/// <summary>Contact sheets of the levels: every board as it starts, twenty to a sheet, each under its number.</summary>
internal static class LevelSheets
{
    public const string Prefix = "Levels-";

    private const int PerSheet = 20;
    private const int Columns = 5;
    private const int CellWidth = 300;
    private const int CellHeight = 330;
    private const int LabelHeight = 40;
    /// <summary>
    /// Room around the outermost tile positions, as a share of one cell's width.
    /// </summary>
    private const float Margin = 0.6f;

    /// <summary>The names of the sheets, one for each twenty levels.</summary>
    public static IEnumerable<string> Names =>
        Enumerable.Range(0, (Define.MAX_LEVEL + PerSheet - 1) / PerSheet).Select(sheet => NameOf(sheet * PerSheet + 1));

    /// <summary>Draws the sheet of that name into a PNG file.</summary>
    public static void Save(HeadlessPlayer game, string name, string file)
    {
        // Reads the three digits after the prefix, so "Levels-021-040" gives 21. The second number
        // is ignored and worked out again below. This holds while first levels have at most three
        // digits.
        var first = int.Parse(name.AsSpan(Prefix.Length, 3), provider: System.Globalization.CultureInfo.InvariantCulture);
        // The last sheet may be short: if MAX_LEVEL were 50, the sheet from 41 would hold 50 - 41
        // + 1 = 10 levels.
        var levels = Enumerable.Range(first, Math.Min(PerSheet, Define.MAX_LEVEL - first + 1)).ToList();
        // Rounds up, so that a part-filled row still gets its height: 20 levels make 4 rows, and
        // 11 would make 3.
        var rows = (levels.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * CellWidth, rows * CellHeight));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x2E, 0x4A, 0x3A));
        using var typeface = SKTypeface.FromFile(Path.Combine(Content.Root, "fonts", "Fredoka-SemiBold.ttf"));
        using var font = new SKFont(typeface, 28);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };

        foreach (var (level, index) in levels.Select((level, index) => (level, index)))
        {
            game.StartLevel(level);
            game.Settle();
            // Cells fill from left to right, then down: index 7 lands in column 2 of row 1, at
            // (600, 330).
            var (left, top) = (index % Columns * CellWidth, index / Columns * CellHeight);
            using var board = Board(game);
            // The smaller ratio keeps the whole board inside the 300 by 290 left under the label
            // without stretching it. A board of 600 by 800 gets min(0.5, 0.3625) and is drawn
            // 217.5 wide and 290 high.
            var scale = Math.Min((float)CellWidth / board.Width, (float)(CellHeight - LabelHeight) / board.Height);
            var (width, height) = (board.Width * scale, board.Height * scale);
            using var picture = SKImage.FromBitmap(board);
            var place = SKRect.Create(left + ((CellWidth - width) / 2), top + LabelHeight, width, height);
            canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var label = $"{level}  {Describe(game.Scene.level)}";
            // The height given here is the baseline of the text, 10 above the top of the board.
            canvas.DrawText(label, left + 12, top + LabelHeight - 10, SKTextAlign.Left, font, ink);
            game.CheckForExceptions();
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>
    /// Takes the first level of a sheet, not the sheet's index. The end is capped at MAX_LEVEL, so
    /// the last name tells the levels really drawn.
    /// </summary>
    public static string NameOf(int first) => $"{Prefix}{first:000}-{Math.Min(first + PerSheet - 1, Define.MAX_LEVEL):000}";

    /// <summary>
    /// A timed level with limit 60 and penalty 5 reads "60 s -5"; another kind with limit 25 and no
    /// penalty reads just "25".
    /// </summary>
    private static string Describe(Level level) =>
        $"{level.limit}{(level.limitType == LimitType.Time ? " s" : "")}{(level.penalty > 0 ? $" -{level.penalty}" : "")}";

    /// <summary>The part of the screen that shows the board, with a margin of part of a cell.</summary>
    private static SKBitmap Board(HeadlessPlayer game)
    {
        var scene = game.Scene;
        var points = scene.tilePositions.Select(cell => ScreenSpace.FromWorld(Camera.Main, new Vector3(cell, 0))).ToList();
        // The first two positions are taken as neighbours in a row. On a board one cell wide there
        // is no such pair, so a fixed 80 stands in for the distance.
        var cell = scene.Grid.Width > 1 ? Math.Abs(points[1].X - points[0].X) : 80;
        var (minX, maxX) = (points.Min(point => point.X) - (cell * Margin), points.Max(point => point.X) + (cell * Margin));
        var (minY, maxY) = (points.Min(point => point.Y) - (cell * Margin), points.Max(point => point.Y) + (cell * Margin));

        using var shot = Renderer.Snapshot();
        using var whole = SKBitmap.Decode(shot.EncodePng());
        // Screen heights count up from the bottom and bitmap rows down from the top, so the
        // board's upper edge, maxY, becomes the row Screen.Height - maxY.
        var area = SKRectI.Round(SKRect.Create(minX, Screen.Height - maxY, maxX - minX, maxY - minY));
        // The margin can reach past the edge of the screen, and only pixels inside the bitmap can
        // be cut out.
        area.Intersect(SKRectI.Create(whole.Width, whole.Height));
        using var board = new SKBitmap();
        whole.ExtractSubset(board, area);
        // The subset shares its pixels with the whole shot, which is disposed on return, so the
        // caller gets a copy with pixels of its own and has to dispose it.
        return board.Copy();
    }
}
