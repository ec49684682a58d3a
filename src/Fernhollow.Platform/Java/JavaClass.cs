namespace Fernhollow.Platform;

/// <summary>
/// A class of the phone's Java runtime, as game code reaches it: static calls and fields, and new objects. Unknown methods
/// answer <see cref="JavaException"/>, as the runtime would.
/// </summary>
public abstract class JavaClass(string name)
{
    public string Name { get; } = name;

    /// <summary>The class of that full name, or null when this device has none.</summary>
    public static JavaClass? Find(string name) => Services.Java.Find(name);

    public virtual object? CallStatic(string method, params object?[] args) => throw Missing(method);

    public virtual object? GetStatic(string field) => throw Missing(field);

    public virtual JavaObject New(params object?[] args) => throw Missing("<init>");

    protected JavaException Missing(string member) => new($"{Name} has no {member}");
}

/// <summary>An object of the Java runtime.</summary>
public abstract class JavaObject
{
    public abstract object? Call(string method, params object?[] args);

    public T? Call<T>(string method, params object?[] args) => Call(method, args) is T result ? result : default;
}

/// <summary>What the Java runtime throws back, such as a call to a method that the class doesn't have.</summary>
public sealed class JavaException(string message) : Exception(message);
