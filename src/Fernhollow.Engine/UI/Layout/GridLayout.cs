namespace Fernhollow.Engine;

/// <summary>What decides where the lines of a <see cref="GridLayout"/> break.</summary>
public enum GridConstraint
{
    /// <summary>Rows hold as many cells as fit the width.</summary>
    Flexible,

    /// <summary>Rows hold a fixed number of cells.</summary>
    FixedColumnCount,

    /// <summary>Columns hold a fixed number of cells, and are filled one after the other.</summary>
    FixedRowCount,
}

/// <summary>Puts the children into equal cells, starting at the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float Tolerance = 0.001f;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; }

    public int ConstraintCount { get; set; } = 2;

    private Axis LineDirection => Constraint == GridConstraint.FixedRowCount ? Axis.Vertical : Axis.Horizontal;

    private Vector2 Pitch => CellSize + Spacing;

    private int CellsPerLine =>
        Math.Max(Constraint == GridConstraint.Flexible ? (int)((Room.X + Spacing.X + Tolerance) / Pitch.X) : ConstraintCount, 1);

    public override float PreferredSize(Axis axis) => (FilledSize() + Padding.Total).Along(axis);

    private protected override void Arrange()
    {
        var origin = (Room - FilledSize()) * Lead;
        var (perLine, placed) = (CellsPerLine, 0);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (!TakesPart(Owner.Children[i]))
                continue;
            var (line, place) = Math.DivRem(placed++, perLine);
            Place(Owner.Children[i], origin + LineDirection.Vector(place, line) * Pitch, CellSize);
        }
    }

    private Vector2 FilledSize()
    {
        var (count, perLine) = (CountChildren(), CellsPerLine);
        var cells = LineDirection.Vector(Math.Min(count, perLine), MathF.Ceiling(count / (float)perLine));
        return Vector2.Max(cells * Pitch - Spacing, Vector2.Zero);
    }
}
