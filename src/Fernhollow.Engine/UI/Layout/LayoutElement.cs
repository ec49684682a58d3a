namespace Fernhollow.Engine;

/// <summary>Says how much room its object wants in a layout, in place of what the object's content would ask for.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Leaves the object where it is and gives it no room.</summary>
    public bool IgnoreLayout { get; set; }

    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    /// <summary>The object's share of the room left over in a row or column that sizes its children.</summary>
    public float Flex { get; set; }
}
