using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>
/// A shader together with the values of its uniforms. Values that the shader doesn't read are kept all the same.
/// </summary>
public sealed class Material(Shader shader) : Asset(nameof(Material))
{
    private readonly Dictionary<string, float[]> _values = [];
    private SKShader? _built;
    private Matrix3x2 _builtFor;

    public Shader Shader => shader;

    public bool Has(string name) => _values.ContainsKey(name);

    public float GetFloat(string name) => _values.TryGetValue(name, out float[]? value) ? value[0] : 0;

    public Vector4 GetVector(string name) =>
        _values.GetValueOrDefault(name) is { Length: 4 } value ? new Vector4(value) : default;

    /// <summary>Sets a <c>uniform float</c>.</summary>
    public void SetFloat(string name, float value) => Set(name, [value]);

    /// <summary>Sets a <c>uniform float4</c>.</summary>
    public void SetVector(string name, Vector4 value) => Set(name, [value.X, value.Y, value.Z, value.W]);

    internal SKShader ToSkia(Matrix3x2 toPixels)
    {
        if (_built is not null && _builtFor == toPixels)
            return _built;

        using var uniforms = new SKRuntimeEffectUniforms(shader.Effect);
        using var children = new SKRuntimeEffectChildren(shader.Effect);
        foreach (string name in shader.Effect.Uniforms)
        {
            // A uniform that was never set must be written too: its memory does not start as zero.
            uniforms[name] = _values.GetValueOrDefault(name) switch
            {
                null => SKRuntimeEffectUniform.Empty,
                [float single] => single,
                var vector => vector,
            };
        }

        Invalidate();
        _builtFor = toPixels;
        return _built = shader.Effect.ToShader(uniforms, children, toPixels.ToSkia());
    }

    private void Set(string name, ReadOnlySpan<float> value)
    {
        if (_values.TryGetValue(name, out float[]? old) && value.SequenceEqual(old))
            return;

        _values[name] = value.ToArray();
        Invalidate();
    }

    private void Invalidate()
    {
        _built?.Dispose();
        _built = null;
    }
}
