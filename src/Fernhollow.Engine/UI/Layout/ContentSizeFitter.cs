namespace Fernhollow.Engine;

/// <summary>Keeps its object as large as its text or layout group asks for.</summary>
public sealed class ContentSizeFitter : LayoutController
{
    private const float Tolerance = 0.01f;

    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    // Not short-circuited, and width first: the height of wrapped text depends on it.
    internal override bool Refresh() => (FitWidth && Fit(Axis.Horizontal)) | (FitHeight && Fit(Axis.Vertical));

    private bool Fit(Axis axis)
    {
        var growth = Layouts.PreferredSize(Owner, axis) - Owner.Size.Along(axis);
        if (MathF.Abs(growth) < Tolerance)
            return false;
        Owner.SizeDelta += axis.Vector(growth);
        return true;
    }
}
