namespace Fernhollow.Engine;

/// <summary>Registers a <c>static void Build(Scene scene)</c> as the scene with this name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
