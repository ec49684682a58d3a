namespace Kavrin;

/// <summary>An element that an <see cref="SCBinarySearchTree{T}"/> can order.</summary>
public interface IBinarySearchTreeElement
{
    float SortScore { get; }
}
