/*
 * Clones a scene object tree in two passes. CopyTree builds the objects and components and records
 * each source with its copy; CopyMembers then carries the values across, with Remap swapping
 * recorded references for their copies. The second pass must wait for the first, because a
 * component may refer to one later in the tree. Scene objects and components outside the tree stay
 * shared.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fernhollow.Engine;

/// <summary>Copies a live object tree, pointing the references within it at the copy.</summary>
internal sealed class Cloner
{
    /// <summary>
    /// Keyed by identity, so equal but distinct objects keep separate copies. Closures are recorded
    /// here too, so two lambdas that share one still share its copy.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    public static SceneObject Clone(SceneObject source, SceneObject? parent)
    {
        ObjectDisposedException.ThrowIf(source.IsDestroyed, source);
        var cloner = new Cloner();
        // Built apart from its parent, which may itself lie within the source.
        var root = new SceneObject(source.Name + Template.InstanceSuffix, null, Scenes.Active, isHeld: true);
        cloner.CopyTree(source, root);
        root.SetParent(parent);
        foreach (var (from, to) in cloner._components)
            cloner.CopyMembers(from, to);

        Templates.InstancesMade++;
        // The root has been held since its creation and is let go only once its members are
        // copied.
        SceneObject.Release(root);
        return root;
    }

    private void CopyTree(SceneObject source, SceneObject copy)
    {
        _copies[source] = copy;
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        copy.SetActive(source.ActiveSelf);
        copy.CopyPlacementFrom(source);
        foreach (var component in source.Components)
        {
            var componentCopy = copy.Add(component.GetType());
            _copies[component] = componentCopy;
            _components.Add((component, componentCopy));
        }

        foreach (var child in source.Children)
            CopyTree(child, copy.AddChild(child.Name));
    }

    private void CopyMembers(Component source, Component copy)
    {
        foreach (var member in ClonedMember.Of(source.GetType()))
        {
            var value = member.Get(source);
            // A signal is handled first, even if settable, so the copy keeps its own and takes
            // over only the wired listeners. In the last branch, a getter that returns the same
            // list for both components is skipped, since Refill would empty the source.
            if (value is SignalBase signal)
                (member.Get(copy) as SignalBase)?.CopyWiredFrom(signal, RemapDelegate);
            else if (member.Set is not null)
                member.Set(copy, Remap(value));
            else if (value is IList { IsFixedSize: false } items && member.Get(copy) is IList target && target != items)
                Refill(target, items);
        }
    }

    /// <summary>
    /// Recorded copies win over the cases below. Lists are not recorded, so two members sharing one
    /// list end up with two.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null => null,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        Delegate callback => RemapDelegate(callback),
        Array { Rank: 1 } array => RemapArray(array),
        IList list when IsGeneric(list, typeof(List<>)) => Refill((IList)Activator.CreateInstance(list.GetType())!, list),
        _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => RemapClosure(value),
        _ => value,
    };

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    private IList Refill(IList target, IList items)
    {
        target.Clear();
        foreach (var item in items)
            target.Add(Remap(item));
        return target;
    }

    private Array RemapArray(Array array)
    {
        var copy = (Array)array.Clone();
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Remap(array.GetValue(i)), i);
        return copy;
    }

    /// <summary>
    /// Each listener is rebuilt on its remapped target; static ones have no target and are reused.
    /// </summary>
    private Delegate RemapDelegate(Delegate callback) => Delegate.Combine(Array.ConvertAll(
        callback.GetInvocationList(),
        single => single.Target is null ? single : single.Method.CreateDelegate(single.GetType(), Remap(single.Target))))!;

    // A lambda in a template has captured the objects it was built with; the copy's lambda must capture the copies.
    private object RemapClosure(object closure)
    {
        // Recorded before its fields are filled, so a closure that reaches itself through a field
        // finds this copy instead of recursing without end.
        var copy = _copies[closure] = RuntimeHelpers.GetUninitializedObject(closure.GetType());
        foreach (var field in closure.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            field.SetValue(copy, Remap(field.GetValue(closure)));
        return copy;
    }
}
