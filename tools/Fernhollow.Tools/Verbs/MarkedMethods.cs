using System.Reflection;

namespace Fernhollow.Tools;

/// <summary>Finds the tool's static methods that carry an attribute, so that a page or a command needs no list to join.</summary>
internal static class MarkedMethods
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<(TMark Mark, TCall Call)> Find<TMark, TCall>() where TMark : Attribute where TCall : Delegate =>
        from type in typeof(MarkedMethods).Assembly.GetTypes()
        from method in type.GetMethods(Static)
        from mark in method.GetCustomAttributes<TMark>()
        select (mark, method.CreateDelegate<TCall>());
}
