namespace Kavrin;

/// <summary>Hands out a container's elements one by one.</summary>
public interface Iterator<T>
{
    bool HasNext { get; }

    /// <summary>The next element; reading it moves on.</summary>
    T? Next { get; }
}
