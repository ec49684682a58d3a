/*
 * Checks the outline of a drawn board cell by cell: the sides that face the edge or a hole, and
 * the corner that only a diagonal hole touches, with cells counted row by row.
 */
using static Marrowby.Game.Common.CellSides;

namespace Fernhollow.Game.Tests;

public class BoardOutlineTests
{
    [Theory]
    [InlineData("R_", 0, Top | Bottom | Left | Right, None)]
    [InlineData("R*", 0, Top | Bottom | Left, None)]
    [InlineData("R_/RR", 2, Bottom | Left, Top | Right)]
    [InlineData("RRR/RRR/_RR", 4, None, Bottom | Left)]
    public void CellKnowsItsOpenSidesAndInnerCorner(string board, int cell, CellSides open, CellSides corner)
    {
        var outline = new BoardOutline(BoardDrawing.ToLevel(board));
        Assert.Equal((open, corner), (outline.OpenSides(cell), outline.InnerCorners(cell).SingleOrDefault()));
    }
}
