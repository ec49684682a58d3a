using System.Diagnostics.CodeAnalysis;

namespace Fernhollow.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>Lets a destroyed object read as missing.</summary>
public static class Liveness
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}
