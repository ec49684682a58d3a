using SkiaSharp;

namespace Fernhollow.Engine;

public sealed partial class Painter
{
    private readonly SKPaint _stencilPaint = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKPaint _effectPaint = new() { BlendMode = SKBlendMode.Modulate };

    /// <summary>Where to <see cref="Restore"/> to, in order to end every clip and layer that is begun from now on.</summary>
    internal int Depth => _canvas.SaveCount;

    internal void Restore(int depth) => _canvas.RestoreToCount(depth);

    /// <summary>Confines drawing to the area.</summary>
    internal void BeginClip(Rect area)
    {
        _canvas.Save();
        var outer = _canvas.TotalMatrix;
        _canvas.Concat(_transform.ToSkia());
        _canvas.ClipRect(area.ToSkia(), SKClipOperation.Intersect, antialias: _transform.M12 != 0);
        _canvas.SetMatrix(in outer);
    }

    /// <summary>Confines drawing to an area of the world, as the current view shows it.</summary>
    internal void BeginWorldClip(Rect area)
    {
        _canvas.Save();
        var outer = _canvas.TotalMatrix;
        _canvas.Concat(View.ToSkia());
        _canvas.ClipRect(area.ToSkia());
        _canvas.SetMatrix(in outer);
    }

    /// <summary>Gathers what is drawn from now on, so that it can be cut or shaded as one.</summary>
    internal void BeginLayer() => _canvas.SaveLayer();

    /// <summary>What is drawn from now on is not shown, but decides by its opacity how much of the layer is.</summary>
    internal void BeginStencil() => _canvas.SaveLayer(_stencilPaint);

    /// <summary>
    /// Multiplies the layer by a material. <paramref name="area"/> is the drawable's, in <paramref name="local"/>.
    /// </summary>
    internal void Shade(Material material, Matrix3x2 local, Rect area)
    {
        var toPixels = material.Shader.Space switch
        {
            ShaderSpace.World => View,
            ShaderSpace.Viewport => ViewportToPixels,
            _ => new Matrix3x2(area.Width, 0, 0, area.Height, area.X, area.Y) * local,
        };
        _effectPaint.Shader = material.ToSkia(toPixels);
        _canvas.DrawPaint(_effectPaint);
    }
}
