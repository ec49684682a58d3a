using System.Text;

namespace Fernhollow.Tools;

/// <summary>
/// Boards as text, a character a cell and a slash or a line break between rows. B G Y P R are the colours and ? any of them;
/// _ is a hole, o a ball, # a stone, a an acorn and x a box; - | + are the bombs, * is dynamite and @ a colour bomb. A cell
/// may be followed by its overlay: ^ ice, ~ bubbles, ' a star. A running board also shows . (vacant) and T (a time bomb).
/// </summary>
public static class BoardDrawing
{
    private static readonly Dictionary<char, BlockType> Blocks = new()
    {
        ['B'] = BlockType.Block1,
        ['G'] = BlockType.Block2,
        ['Y'] = BlockType.Block3,
        ['P'] = BlockType.Block4,
        ['R'] = BlockType.Block5,
        ['?'] = BlockType.RandomBlock,
        ['_'] = BlockType.Empty,
        ['o'] = BlockType.Ball,
        ['#'] = BlockType.Stone,
        ['a'] = BlockType.Collectable,
        ['x'] = BlockType.Box,
        ['s'] = BlockType.Stars,
    };

    private static readonly Dictionary<char, BoosterType> Boosters = new()
    {
        ['-'] = BoosterType.HorizontalBomb,
        ['|'] = BoosterType.VerticalBomb,
        ['+'] = BoosterType.CrossBomb,
        ['*'] = BoosterType.Dynamite,
        ['@'] = BoosterType.ColorBomb,
    };

    private static readonly Dictionary<char, BlockerType> Overlays = new()
    {
        ['^'] = BlockerType.Ice,
        ['~'] = BlockerType.Bubbles,
        ['\''] = BlockerType.Stars,
    };

    /// <summary>A level with the drawn board and nothing else set.</summary>
    public static Level ToLevel(string drawing)
    {
        var rows = drawing.Split(['/', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var level = new Level { height = rows.Length };
        foreach (var mark in string.Concat(rows).Where(mark => mark != ' '))
        {
            if (Overlays.TryGetValue(mark, out var overlay))
                level.tiles[^1].blockerType = overlay;
            else
                level.tiles.Add(ToTile(mark));
        }

        level.width = level.tiles.Count / level.height;
        return level;
    }

    /// <summary>The board as it stands, on one line.</summary>
    public static string Of(GameScene scene) => string.Join('/', Rows(scene, cell => CellText(scene, cell)));

    /// <summary>The board in columns, each row headed by the number of its first cell.</summary>
    public static IEnumerable<string> Table(GameScene scene) =>
        Rows(scene, cell => CellText(scene, cell).PadRight(3)).Select((row, y) => $"{y * scene.Grid.Width,2}  {row.TrimEnd()}");

    private static IEnumerable<string> Rows(GameScene scene, Func<int, string> draw) =>
        Enumerable.Range(0, scene.Grid.Count).Select(draw).Chunk(scene.Grid.Width).Select(row => string.Concat(row));

    private static LevelTile ToTile(char mark) =>
        Blocks.TryGetValue(mark, out var block) ? new BlockTile { type = block }
        : Boosters.TryGetValue(mark, out var booster) ? new BoosterTile { type = booster }
        : throw new ToolException($"'{mark}' stands for no tile.");

    private static string CellText(GameScene scene, int cell)
    {
        var text = new StringBuilder().Append(scene.tileEntities[cell] switch
        {
            Block block => MarkOf(Blocks, block.type),
            ColorBomb => '@',
            Booster booster => MarkOf(Boosters, booster.type),
            TimeBomb => 'T',
            _ => '.',
        });
        if (scene.blockers[cell] is { } overlay)
            text.Append(MarkOf(Overlays, overlay.Owner.Require<Blocker>().type));
        return text.ToString();
    }

    private static char MarkOf<T>(Dictionary<char, T> marks, T type) where T : struct, Enum =>
        marks.First(mark => mark.Value.Equals(type)).Key;
}
