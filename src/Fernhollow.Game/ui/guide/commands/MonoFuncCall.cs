namespace Kavrin;

/// <summary>
/// Calls a method of a component on a node that a <see cref="UINodeFinder"/> finds, as a command or as a finder of the node
/// that the method returns. Only methods registered here can be called, since table text can be replaced by a download.
/// </summary>
public sealed class MonoFuncCall : AbstractGuideCommand, IUINodeFinder, IRuntimeParam
{
    private static readonly Dictionary<string, (Type Type, Dictionary<string, Func<Component, string[], SceneObject?>> Methods)>
        s_Callable = [];

    private UINodeFinder? m_Finder;
    private string m_TypeName = "";
    private string m_FuncName = "";
    private string?[]? m_FuncParam;
    private SceneObject? m_Result;

    static MonoFuncCall() => Statics.OnReset(s_Callable.Clear);

    /// <summary>Lets the tables call a method of a component class, named by the class's full name and the method's name.</summary>
    public static void Register<T>(string funcName, Func<T, string[], SceneObject?> call) where T : Component
    {
        var typeName = typeof(T).FullName!;
        if (!s_Callable.TryGetValue(typeName, out var entry))
            s_Callable[typeName] = entry = (typeof(T), []);
        entry.Methods[funcName] = (component, args) => call((T)component, args);
    }

    public override void SetParam(object?[]? pv)
    {
        if (pv is not { Length: >= 3 })
            return;

        m_Finder = pv[0] as UINodeFinder;
        m_TypeName = pv[1] as string ?? "";
        m_FuncName = pv[2] as string ?? "";
        m_FuncParam = pv.Length > 3 ? [.. pv.Skip(3).Select(piece => piece as string)] : null;
    }

    public SceneObject? FindNode(bool search) => m_Result = Call();

    public override string ToString() => $"Panel:{m_TypeName},UI:{m_FuncName}";

    protected override void OnStart() => Call();

    private SceneObject? Call()
    {
        if (m_Finder?.FindNode(true) is not { } node)
            return null;
        if (!s_Callable.TryGetValue(m_TypeName, out var entry))
        {
            Log.e("Not Find Type Class:" + m_TypeName);
            return null;
        }

        if (node.Get(entry.Type) is not { } component)
        {
            Log.e("Not Find Componment:" + m_TypeName);
            return null;
        }

        if (!entry.Methods.TryGetValue(m_FuncName, out var method))
        {
            Log.e("Not Find Method Info:" + m_FuncName);
            return null;
        }

        try
        {
            return method(component, [.. (m_FuncParam ?? []).Select(text => text ?? "")]);
        }
        catch (Exception e)
        {
            Log.e(e);
            return null;
        }
    }
}
