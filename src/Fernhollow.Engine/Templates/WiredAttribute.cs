namespace Fernhollow.Engine;

/// <summary>
/// Marks a non-public field that a clone takes over. Public fields and settable public properties always carry over,
/// as do the listeners that a template added to signals. References into the cloned tree move to the copy.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute : Attribute;

/// <summary>Marks a public member that a clone must not take over, such as a property that only reflects others.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;
