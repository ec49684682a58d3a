namespace Kavrin;

/// <summary>The direction in which a list scrolls.</summary>
public enum Layout
{
    Vertical,
    Horizontal,
}

public static class LayoutExtensions
{
    public static Axis ToAxis(this Layout layout) => layout == Layout.Vertical ? Axis.Vertical : Axis.Horizontal;
}
