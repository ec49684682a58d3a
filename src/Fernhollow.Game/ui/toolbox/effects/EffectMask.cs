/*
 * Keeps particles inside a UI rectangle by means of a shader that zeroes every point outside four
 * limits. Each update places the owner's rectangle in the root canvas's space, then writes its
 * edges to the material of every emitter collected from the owner. Shader and limits must share
 * one scale and origin: canvas units divided by 100, measured from the middle of the viewport.
 */
namespace Kavrin;

/// <summary>Clips the particles on and below its object to the object's rectangle.</summary>
public sealed class EffectMask : Behaviour
{
    private const float CANVAS_UNITS_PER_SHADER_UNIT = 100;

    private static readonly Shader s_Clip = new(ShaderSpace.Viewport, $$"""
        uniform float _MinX;
        uniform float _MinY;
        uniform float _MaxX;
        uniform float _MaxY;
        half4 main(float2 point) {
            float2 p = (point - 0.5) * float2({{Screen.DesignWidth}}, {{Screen.DesignHeight}}) / {{CANVAS_UNITS_PER_SHADER_UNIT}};
            return half4(step(_MinX, p.x) * step(p.x, _MaxX) * step(_MinY, p.y) * step(p.y, _MaxY));
        }
        """);

    // The rectangle in the root canvas's space.
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;

    private readonly List<ParticleEmitter> m_Emitters = [];

    /// <summary>A material that shows only what lies within its four limits: hundreds of canvas units from the middle.</summary>
    public static Material CreateClipMaterial() => new(s_Clip);

    protected override void Update()
    {
        var root = UIMgr.S.uiRoot;
        var screenPoint = ScreenSpace.FromWorld(root.uiCamera, Owner.Position);
        if (!root.rootCanvas.Owner.TryScreenToLocal(screenPoint, root.uiCamera, out var pivot))
            return;

        // The rectangle is relative to the pivot, so the pivot's canvas position shifts it: X
        // -100, width 200 and pivot 300 give limits 200 to 400.
        var rect = Owner.Rect;
        (minX, minY) = (rect.X + pivot.X, rect.Y + pivot.Y);
        (maxX, maxY) = (minX + rect.Width, minY + rect.Height);

        m_Emitters.Clear();
        Owner.CollectComponents(m_Emitters);
        // An emitter without a material gets one of its own here and keeps it for later updates.
        foreach (var emitter in m_Emitters)
            SetLimits(emitter.Material ??= CreateClipMaterial());
    }

    private void SetLimits(Material material)
    {
        material.SetFloat("_MinX", minX / CANVAS_UNITS_PER_SHADER_UNIT);
        material.SetFloat("_MinY", minY / CANVAS_UNITS_PER_SHADER_UNIT);
        material.SetFloat("_MaxX", maxX / CANVAS_UNITS_PER_SHADER_UNIT);
        material.SetFloat("_MaxY", maxY / CANVAS_UNITS_PER_SHADER_UNIT);
    }
}
