using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>What the point handed to a shader is measured in.</summary>
public enum ShaderSpace
{
    /// <summary>0 to 1 across the object's rectangle, from its bottom left.</summary>
    Rectangle,

    /// <summary>0 to 1 across the screen, from its bottom left.</summary>
    Viewport,

    World,
}

/// <summary>
/// An SkSL program, <c>half4 main(float2 point)</c>, whose premultiplied result multiplies what a drawable has drawn at that
/// point: <c>half4(1)</c> keeps it and <c>half4(0)</c> cuts it away. Its uniforms are floats and vectors of floats.
/// </summary>
public sealed class Shader(ShaderSpace space, string source)
{
    public ShaderSpace Space => space;

    internal SKRuntimeEffect Effect => field ??= SKRuntimeEffect.CreateShader(source, out string errors)
        ?? throw new InvalidOperationException($"A shader does not compile: {errors}");
}
