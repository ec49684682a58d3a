namespace Fernhollow.Engine;

/// <summary>Loads scenes and searches the ones that are loaded.</summary>
public static class Scenes
{
    private static readonly List<Scene> Loaded = [];
    private static readonly Queue<Action> Requests = new();

    static Scenes() => Reset();

    /// <summary>Raised after a scene's objects have woken and before they start.</summary>
    public static Signal<Scene> SceneLoaded { get; } = new();

    /// <summary>The scene that new root objects go to: the last one loaded singly.</summary>
    public static Scene Active { get; private set; } = null!;

    /// <summary>The scene of the objects that outlive loads.</summary>
    public static Scene Persistent { get; private set; } = null!;

    /// <summary>Every loaded scene, the persistent one first.</summary>
    public static IReadOnlyList<Scene> All => Loaded;

    public static bool Exists(string name) => Builders.FindScene(name) is not null;

    public static bool IsLoaded(string name) => Loaded.Exists(scene => scene.Name == name);

    /// <summary>Loads a scene at the start of the next frame, in place of the loaded ones unless additive.</summary>
    public static void Load(string name, bool additive = false)
    {
        if (Builders.FindScene(name) is { } builder)
            Load(name, builder, additive);
        else
            EngineLog.Error($"There is no scene named '{name}'.");
    }

    /// <summary>Loads a scene that is not registered by name.</summary>
    public static void Load(string name, Action<Scene> builder, bool additive = false) =>
        Requests.Enqueue(() => LoadNow(name, builder, additive));

    /// <summary>As <see cref="Load(string, bool)"/>, with a handle that tells how it went. An unknown scene just fails.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false)
    {
        var load = new SceneLoad();
        Requests.Enqueue(() =>
        {
            load.IsDone = true;
            if (Builders.FindScene(name) is not { } builder)
                return;
            LoadNow(name, builder, additive);
            load.Succeeded = true;
        });
        return load;
    }

    /// <summary>Unloads a scene at the start of the next frame.</summary>
    public static void Unload(string name) => Requests.Enqueue(() => UnloadNow(scene => scene.Name == name));

    /// <summary>The first active object with this name or path. A leading slash makes the path start at a root.</summary>
    public static SceneObject? Find(ReadOnlySpan<char> path)
    {
        foreach (var scene in Loaded)
        {
            var found = path.StartsWith('/')
                ? SceneObject.Find(scene.RootList, path[1..], activeOnly: true)
                : SceneObject.Search(scene.RootList, path);
            if (found is not null)
                return found;
        }

        return null;
    }

    public static SceneObject? FindWithTag(string tag) => AllObjects().FirstOrDefault(o => o.IsActive && o.Tag == tag);

    /// <summary>The first component of a class or interface on any active object.</summary>
    public static T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in Loaded)
        {
            foreach (var root in scene.RootList)
            {
                if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                    return found;
            }
        }

        return null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Loaded.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActive))
            root.CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>Every object of every loaded scene, active or not.</summary>
    public static IEnumerable<SceneObject> AllObjects() =>
        Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());

    internal static void RunRequests()
    {
        for (var left = Requests.Count; left > 0; left--)
            Requests.Dequeue()();
    }

    internal static void DestroyAll()
    {
        foreach (var scene in Enumerable.Reverse(Loaded).ToArray())
            scene.DestroyAll();
    }

    internal static void Reset()
    {
        Requests.Clear();
        SceneLoaded.Clear();
        Loaded.Clear();
        Loaded.Add(Persistent = new Scene("Persistent"));
        Loaded.Add(Active = new Scene("Empty"));
    }

    private static void LoadNow(string name, Action<Scene> builder, bool additive)
    {
        if (!additive)
            UnloadNow(static _ => true);

        var scene = new Scene(name);
        Loaded.Add(scene);
        if (!additive)
            Active = scene;
        scene.Build(builder);
        SceneLoaded.Raise(scene);
    }

    private static void UnloadNow(Predicate<Scene> chosen)
    {
        var leaving = Loaded.FindAll(scene => scene != Persistent && chosen(scene));
        leaving.ForEach(scene => scene.DestroyAll());
        if (leaving.Contains(Active))
            Active.DestroyAll();
        Loaded.RemoveAll(leaving.Contains);
        if (leaving.Contains(Active))
            Active = Loaded[^1];
    }
}
