namespace Kavrin;

/// <summary>Makes the tutorial's objects of one kind from the class names that the tables give.</summary>
public abstract class GuideFactory<TSelf, T> : TSingleton<TSelf> where TSelf : GuideFactory<TSelf, T>, new() where T : class
{
    private readonly Dictionary<string, Func<T?>> m_CreatorMap = [];

    /// <summary>Adds a creator; the first one registered under a name stays.</summary>
    protected void AddCreator(string name, Func<T?> creator)
    {
        if (!m_CreatorMap.TryAdd(name, creator))
            Log.w("Already Add Creator for :" + name);
    }

    /// <summary>A new object, or null for a name that nothing was registered under.</summary>
    public T? Create(string name) => m_CreatorMap.TryGetValue(name, out var creator) ? creator() : null;

    /// <summary>Registers a class under its own name, unless it cannot be made without arguments.</summary>
    internal void Register(Type type)
    {
        if (type.GetConstructor(Type.EmptyTypes) is not { IsPublic: true } constructor)
            return;
        AddCreator(type.Name, () => constructor.Invoke(null) as T);
    }
}
