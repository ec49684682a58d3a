namespace Fernhollow.Tools;

// Finding and reading what is on the screen. A path is any unique tail of an object's path; "(Clone)" may be left out.
public partial class HeadlessPlayer
{
    private const int MostMatchesListed = 8;

    /// <summary>The one active object with this path.</summary>
    public SceneObject Find(string path) => FindAll(path) switch
    {
        [var only] => only,
        [] => throw new ToolException($"No active object has the path {path}.", _exceptions.FirstOrDefault()),
        var many => throw new ToolException(
            $"{many.Count} active objects have the path {path}: {string.Join(", ", many.Take(MostMatchesListed))}."),
    };

    /// <summary>The first active component of a type.</summary>
    public T Find<T>() where T : class =>
        Scenes.FindComponent<T>()
        ?? throw new ToolException($"No active object has a {typeof(T).Name}.", _exceptions.FirstOrDefault());

    /// <summary>Every active object with this path, in the order of the hierarchy.</summary>
    public List<SceneObject> FindAll(string path) => [.. ActiveObjects().Where(candidate => HasPath(candidate, path))];

    public bool IsActive(string path) => ActiveObjects().Any(candidate => HasPath(candidate, path));

    /// <summary>The text of an object, or else the first text within it.</summary>
    public string TextOf(string path) =>
        Find(path).SelfAndDescendants().Select(ShownText).FirstOrDefault(text => text is not null)
        ?? throw new ToolException($"{path} shows no text.");

    /// <summary>Whether any active text contains these words.</summary>
    public bool Shows(string words) => ActiveObjects().Any(candidate => ShownText(candidate)?.Contains(words) == true);

    /// <summary>The path of every active object, with its text in quotes if it has one.</summary>
    public IEnumerable<string> Tree() => ActiveObjects().Select(
        shown => ShownText(shown) is { } text ? $"{shown.Path} \"{text.ReplaceLineEndings("\\n")}\"" : shown.Path);

    /// <summary>Saves the screen as a PNG file.</summary>
    public void Shot(string file) => Renderer.SavePng(file);

    private static IEnumerable<SceneObject> ActiveObjects() => Scenes.AllObjects().Where(candidate => candidate.IsActive);

    private static string? ShownText(SceneObject shown) => shown.Get<Text>() is { IsActive: true } text ? text.Value : null;

    /// <summary>A leading slash ties the path to a root.</summary>
    private static bool HasPath(SceneObject? candidate, ReadOnlySpan<char> path)
    {
        if (path.IsEmpty || candidate is null)
            return path.IsEmpty && candidate is null;
        var slash = path.LastIndexOf('/');
        return HasName(candidate, path[(slash + 1)..]) && (slash < 0 || HasPath(candidate.Parent, path[..slash]));
    }

    private static bool HasName(SceneObject candidate, ReadOnlySpan<char> name) =>
        candidate.Name.AsSpan().StartsWith(name) && candidate.Name.AsSpan(name.Length) is "" or Template.InstanceSuffix;
}
