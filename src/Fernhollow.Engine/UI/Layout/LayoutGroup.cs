using System.Runtime.InteropServices;

namespace Fernhollow.Engine;

/// <summary>
/// Arranges its object's active children. It moves them only when the arrangement changes, so in between they are free
/// to be animated.
/// </summary>
public abstract class LayoutGroup : LayoutController
{
    private List<Slot> _slots = [];
    private List<Slot> _appliedSlots = [];

    public Padding Padding { get; set; }

    /// <summary>Where the children sit in spare room: (0, 0) at the bottom left, (1, 1) at the top right.</summary>
    public Vector2 ChildAlignment { get; set; } = new(0.5f);

    /// <summary>The length that just holds the children and the padding.</summary>
    public abstract float PreferredSize(Axis axis);

    /// <summary>The room inside the padding.</summary>
    private protected Vector2 Room => Owner.Size - Padding.Total;

    /// <summary>The share of spare room that lies to the left of and above the children.</summary>
    private protected Vector2 Lead => new(ChildAlignment.X, 1 - ChildAlignment.Y);

    internal override bool Refresh()
    {
        _slots.Clear();
        Arrange();
        if (CollectionsMarshal.AsSpan(_slots).SequenceEqual(CollectionsMarshal.AsSpan(_appliedSlots)))
            return false;

        foreach (var slot in _slots)
            slot.Apply();
        (_slots, _appliedSlots) = (_appliedSlots, _slots);
        return true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _appliedSlots.Clear();
    }

    /// <summary>Calls <see cref="Place"/> for each child that takes part.</summary>
    private protected abstract void Arrange();

    private protected static bool TakesPart(SceneObject child) =>
        child.ActiveSelf && child.Get<LayoutElement>() is not { Enabled: true, IgnoreLayout: true };

    /// <summary>Gives a child the rectangle whose top left is <paramref name="offset"/> right of and below the room's.</summary>
    private protected void Place(SceneObject child, Vector2 offset, Vector2 size) =>
        _slots.Add(new Slot(child, Padding.Leading + offset, size));

    private protected int CountChildren()
    {
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
            count += TakesPart(Owner.Children[i]) ? 1 : 0;
        return count;
    }

    private readonly record struct Slot(SceneObject Child, Vector2 Offset, Vector2 Size)
    {
        public void Apply()
        {
            Child.AnchorMin = Child.AnchorMax = Vector2.UnitY;
            Child.SizeDelta = Size;
            Child.AnchoredPosition = new Vector2(Offset.X, -Offset.Y - Size.Y) + Size * Child.Pivot;
        }
    }
}
