namespace Kavrin;

/// <summary>The component that every list cell carries; it reports the cell's size.</summary>
public abstract class IUListItemView : Behaviour
{
    /// <summary>The size of the cell for data row <paramref name="index"/>; -1 asks for the template's own.</summary>
    public virtual Vector2 GetItemSize(int index) => Owner.Size;
}
