namespace Marrowby.Game.Common;

/// <summary>Finds groups: blocks of one type that touch side by side. Overlays don't stop a group.</summary>
public static class FloodFill
{
    /// <summary>Fills <paramref name="group"/> with the cells of a group, depth first; a lone block forms none.</summary>
    public static void FindGroup(BoardGrid grid, List<TileEntity?> tiles, int start, List<int> group)
    {
        group.Clear();
        if (tiles[start] is Block block)
            Spread(grid, tiles, start, block.type, group);
        if (group.Count == 1)
            group.Clear();
    }

    static void Spread(BoardGrid grid, List<TileEntity?> tiles, int cell, BlockType type, List<int> group)
    {
        group.Add(cell);
        foreach (int next in grid.Neighbours(cell))
        {
            if (tiles[next] is Block block && block.type == type && !group.Contains(next))
                Spread(grid, tiles, next, type, group);
        }
    }
}
