using System.Reflection;

namespace Fernhollow.Engine;

/// <summary>A field or property that a clone takes over. One without a setter is a signal or a list, filled in place.</summary>
internal sealed record ClonedMember(Func<object, object?> Get, Action<object, object?>? Set)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, ClonedMember[]> ByType = [];

    /// <summary>The cloned members of a component class: those of its bases first, and fields before properties.</summary>
    public static ClonedMember[] Of(Type type)
    {
        if (type == typeof(object))
            return [];
        if (!ByType.TryGetValue(type, out var members))
            ByType[type] = members = [.. Of(type.BaseType!), .. FieldsOf(type), .. PropertiesOf(type)];
        return members;
    }

    private static IEnumerable<ClonedMember> FieldsOf(Type type) =>
        from field in type.GetFields(Declared)
        where (field.IsPublic || field.IsDefined(typeof(WiredAttribute))) && !field.IsDefined(typeof(NotClonedAttribute))
        select new ClonedMember(field.GetValue, field.IsInitOnly ? null : field.SetValue);

    private static IEnumerable<ClonedMember> PropertiesOf(Type type) =>
        from property in type.GetProperties(Declared)
        where property.GetGetMethod() is not null && property.GetIndexParameters().Length == 0
        where !property.IsDefined(typeof(NotClonedAttribute))
        let isSettable = property.GetSetMethod() is not null
        where isSettable || IsFilledInPlace(property.PropertyType)
        select new ClonedMember(property.GetValue, isSettable ? property.SetValue : null);

    private static bool IsFilledInPlace(Type type) => type.IsAssignableTo(typeof(SignalBase)) || type.IsAssignableTo(typeof(IList));
}
