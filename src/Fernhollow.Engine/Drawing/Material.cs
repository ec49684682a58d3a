using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>
/// A shader together with the values of its uniforms. Values that the shader doesn't read are kept all the same.
/// </summary>
public sealed class Material(Shader shader) : Asset(nameof(Material))
{
    private readonly Dictionary<string, Vector4> _values = [];
    private SKShader? _built;
    private Matrix3x2 _builtFor;

    public Shader Shader => shader;

    public bool Has(string name) => _values.ContainsKey(name);

    /// <summary>A material of another shader with the same values.</summary>
    public Material WithShader(Shader other)
    {
        var copy = new Material(other);
        foreach (var (name, value) in _values)
            copy._values[name] = value;
        return copy;
    }

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public void SetVector(string name, Vector4 value)
    {
        if (GetVector(name) != value)
            Invalidate();
        _values[name] = value;
    }

    internal SKShader ToSkia(Matrix3x2 toPixels)
    {
        if (_built is not null && _builtFor == toPixels)
            return _built;

        using var uniforms = new SKRuntimeEffectUniforms(shader.Effect);
        using var children = new SKRuntimeEffectChildren(shader.Effect);
        foreach (var (name, width) in shader.Uniforms)
        {
            // A uniform that was never set must be written too: its memory does not start as zero.
            var value = GetVector(name);
            float[] parts = [value.X, value.Y, value.Z, value.W];
            uniforms[name] = width == 1 ? (SKRuntimeEffectUniform)value.X : parts[..width];
        }

        Invalidate();
        _builtFor = toPixels;
        return _built = shader.Effect.ToShader(uniforms, children, toPixels.ToSkia());
    }

    private void Invalidate()
    {
        _built?.Dispose();
        _built = null;
    }
}
