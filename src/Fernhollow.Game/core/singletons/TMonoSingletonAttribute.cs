namespace Kavrin;

/// <summary>Names the object, such as "[Tools]/Timer", on which a scene singleton is created.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TMonoSingletonAttribute(string relativePath) : Attribute
{
    public string AbsolutePath { get; } = relativePath;
}
