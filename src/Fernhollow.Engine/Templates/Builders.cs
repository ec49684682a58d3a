/*
 * Scans assemblies for static methods marked with TemplateAttribute or SceneAttribute and files a
 * delegate for each under the attribute's name. Register rebuilds both name tables from nothing,
 * while Scan keeps its reflection results per assembly, so a later registration only creates
 * delegates again. Templates reads and writes TemplatesByName directly.
 */
using System.Reflection;

namespace Fernhollow.Engine;

/// <summary>Finds the template and scene builders in the host's assemblies.</summary>
internal static class Builders
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, (Attribute Mark, MethodInfo Method)[]> FoundByAssembly = [];
    private static readonly Dictionary<string, Action<Scene>> ScenesByName = [];

    public static Dictionary<string, Template> TemplatesByName { get; } = new(StringComparer.OrdinalIgnoreCase);

    public static Action<Scene>? FindScene(string name) => ScenesByName.GetValueOrDefault(name);

    public static void Register(IEnumerable<Assembly> assemblies)
    {
        // This also drops templates added through Templates.Register.
        TemplatesByName.Clear();
        ScenesByName.Clear();
        // An assembly listed twice would repeat its names, and Add throws on a repeat. "Tree" and
        // "tree" collide as templates but not as scenes.
        foreach (var (mark, method) in assemblies.Distinct().SelectMany(Scan))
        {
            if (mark is TemplateAttribute template)
                TemplatesByName.Add(template.Name, new Template(template.Name, method.CreateDelegate<Action<SceneObject>>()));
            else if (mark is SceneAttribute scene)
                ScenesByName.Add(scene.Name, method.CreateDelegate<Action<Scene>>());
        }
    }

    private static (Attribute Mark, MethodInfo Method)[] Scan(Assembly assembly)
    {
        if (FoundByAssembly.TryGetValue(assembly, out var found))
            return found;
        // A method with two template marks yields two pairs, so one builder can serve two names.
        return FoundByAssembly[assembly] =
        [
            .. from type in assembly.GetTypes()
               from method in type.GetMethods(Static)
               from mark in method.GetCustomAttributes<TemplateAttribute>().Concat<Attribute>(method.GetCustomAttributes<SceneAttribute>())
               select (mark, method),
        ];
    }
}
