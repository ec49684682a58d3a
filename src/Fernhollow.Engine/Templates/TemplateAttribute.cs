namespace Fernhollow.Engine;

/// <summary>Registers a <c>static void Build(SceneObject root)</c> as the template with this resource name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
