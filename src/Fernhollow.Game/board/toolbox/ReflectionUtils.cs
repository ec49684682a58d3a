/*
 * Searches all loaded assemblies for direct and indirect subclasses; the base class itself and
 * implementers of an interface are not matched.
 */
namespace Marrowby.Core;

/// <summary>Type look-ups for the puzzle's tools.</summary>
public static class ReflectionUtils
{
    public static Type[] GetAllDerivedTypes(Type baseType) =>
        [.. AllTypes().Where(type => type.IsSubclassOf(baseType))];

    static IEnumerable<Type> AllTypes() => AppDomain.CurrentDomain.GetAssemblies().SelectMany(module => module.GetTypes());
}
