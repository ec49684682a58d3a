/*
 * Measures and places the children of a row or a column in terms of along and across, so the
 * direction passed by the subclass is all that tells the two apart. The inherited Refresh calls
 * Arrange, which asks PreferredSize for the length needed and hands the difference out as flex or
 * alignment. Both methods take child lengths from WantedLength and must go on doing so, or the
 * spare room comes out wrong.
 */
namespace Fernhollow.Engine;

/// <summary>Lines the children up in a row or a column.</summary>
public abstract class LinearLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Gives each child the length it prefers along the line, plus its <see cref="LayoutElement.Flex"/> share.</summary>
    public bool SizeChildren { get; set; }

    /// <summary>Stretches each child across the line.</summary>
    public bool StretchChildren { get; set; }

    public override float PreferredSize(Axis axis)
    {
        var (sum, largest) = (0f, 0f);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (!TakesPart(Owner.Children[i]))
                continue;
            var length = WantedLength(Owner.Children[i], axis);
            (sum, largest) = (sum + length + Spacing, MathF.Max(largest, length));
        }

        // Every child added a spacing, so the last one comes off again; the floor of 0 covers a
        // line without children.
        return Padding.Total.Along(axis) + (axis == direction ? MathF.Max(sum - Spacing, 0) : largest);
    }

    private protected override void Arrange()
    {
        var across = direction.Other();
        var spare = Owner.Size.Along(direction) - PreferredSize(direction);
        var totalFlex = spare > 0 ? TotalFlex() : 0;
        // Flex uses up the spare room, so alignment applies only without it. A negative spare
        // shifts the start back, which spreads the overflow by the same alignment.
        var cursor = totalFlex > 0 ? 0 : spare * Lead.Along(direction);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (!TakesPart(child))
                continue;

            // With 140 to spare and flexes of 1 and 3, children that want 50 and 100 get 85 and
            // 205.
            var length = WantedLength(child, direction) + (totalFlex > 0 ? spare * FlexOf(child) / totalFlex : 0);
            var breadth = StretchChildren ? Room.Along(across) : WantedLength(child, across);
            var inset = (Room.Along(across) - breadth) * Lead.Along(across);
            Place(child, direction.Vector(cursor, inset), direction.Vector(length, breadth));
            cursor += length + Spacing;
        }
    }

    private float WantedLength(SceneObject child, Axis axis) =>
        (axis == direction ? SizeChildren : StretchChildren) ? Layouts.PreferredSize(child, axis) : child.Size.Along(axis);

    private float TotalFlex()
    {
        var total = 0f;
        for (var i = 0; i < Owner.Children.Count; i++)
            total += TakesPart(Owner.Children[i]) ? FlexOf(Owner.Children[i]) : 0;
        return total;
    }

    private float FlexOf(SceneObject child) =>
        SizeChildren && child.Get<LayoutElement>() is { Enabled: true } element ? element.Flex : 0;
}

/// <summary>Lines the children up from left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(Axis.Horizontal);

/// <summary>Lines the children up from top to bottom.</summary>
public sealed class VerticalLayout() : LinearLayout(Axis.Vertical);
