namespace Fernhollow.Platform;

/// <summary>
/// A Java object that only holds what it is given: the arguments of its constructor, and the value of every "setX",
/// "put" and "putExtra" call, by name or key.
/// </summary>
public class BeanObject(params object?[] args) : JavaObject
{
    private readonly Dictionary<string, object?> _values = [];

    public IReadOnlyList<object?> Arguments { get; } = args;

    public IReadOnlyDictionary<string, object?> Values => _values;

    public override object? Call(string method, params object?[] args)
    {
        switch (method, args)
        {
            case ("put" or "putExtra", [string key, var value]):
                _values[key] = value;
                return this;
            case (['s', 'e', 't', ..], [var value]):
                _values[method[3..]] = value;
                return this;
            case (['g', 'e', 't', ..], []):
                return _values.GetValueOrDefault(method[3..]);
            default:
                throw new JavaException($"{GetType().Name} has no {method}");
        }
    }
}

/// <summary>A class whose objects are <see cref="BeanObject"/>s.</summary>
internal sealed class BeanClass(string name, Func<object?[], JavaObject> create) : JavaClass(name)
{
    public override JavaObject New(params object?[] args) => create(args);
}
