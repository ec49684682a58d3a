namespace Kavrin;

/// <summary>Looks for shaders among what has been loaded.</summary>
public static class ShaderFinder
{
    /// <summary>The shader of a registered resource, even one that this device cannot run.</summary>
    public static Shader? FindShaderByFileName(string name)
    {
        var shader = ResMgr.S.GetAsset<Shader>(name);
        if (shader == null)
            Log.e("Not Find Shader:" + name);
        else if (!shader.IsSupported)
            Log.e("Shader Not Support:" + name);
        return shader;
    }

    public static Shader? FindShader(string name) => ResHolder.S.FindShader(name);
}
