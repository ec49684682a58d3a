using System.Text.RegularExpressions;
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
/// point: <c>half4(1)</c> keeps it and <c>half4(0)</c> cuts it away.
/// Its uniforms are floats and vectors; "uniform float a, b;" must be written as two declarations.
/// </summary>
public sealed partial class Shader(ShaderSpace space, string source, string name = "") : Asset(name)
{
    public ShaderSpace Space => space;

    /// <summary>Whether the program compiles.</summary>
    public bool IsSupported
    {
        get
        {
            using var effect = SKRuntimeEffect.CreateShader(source, out _);
            return effect is not null;
        }
    }

    internal SKRuntimeEffect Effect => field ??= SKRuntimeEffect.CreateShader(source, out string errors)
        ?? throw new InvalidOperationException($"A shader does not compile: {errors}");

    /// <summary>The name of each uniform and how many floats it holds.</summary>
    internal (string Name, int Width)[] Uniforms => field ??= [.. UniformDeclaration.Matches(source).Select(
        match => (match.Groups[2].Value, int.TryParse(match.Groups[1].Value, out int width) ? width : 1))];

    [GeneratedRegex(@"\buniform\s+(?:float|half)([234]?)\s+(\w+)")]
    private static partial Regex UniformDeclaration { get; }

    /// <summary>The program in content/shaders/NAME.sksl, or null.</summary>
    public static Shader? Find(string name) => ResourceFolder.Load<Shader>("Shaders/" + name);
}
