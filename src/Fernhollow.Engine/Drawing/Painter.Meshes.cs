/*
 * Draws a UIMesh through one paint whose shader is kept between calls and rebuilt only when the
 * raster's image, sampling or tiling differs from the last call's.
 */
using SkiaSharp;

namespace Fernhollow.Engine;

public sealed partial class Painter
{
    private readonly SKPaint _meshPaint = new();
    private SKImage? _meshImage;
    private SKSamplingOptions? _meshSampling;
    private SKShaderTileMode _meshTiling;

    /// <summary>Draws triangles in the current space, textured with the raster if there is one.</summary>
    internal void DrawMesh(UIMesh mesh, Raster? raster)
    {
        if (mesh.ToSkia(raster) is not { } vertices)
            return;

        var tiling = raster?.Tiling ?? SKShaderTileMode.Clamp;
        // Without a raster the image is null, which clears the shader and leaves the vertex
        // colours alone.
        if (_meshImage != raster?.Image || _meshSampling != raster?.Sampling || _meshTiling != tiling)
        {
            (_meshImage, _meshSampling, _meshTiling) = (raster?.Image, raster?.Sampling, tiling);
            // The paint holds its own reference to the shader, so this one can be disposed at
            // once.
            using var shader = _meshImage?.ToShader(_meshTiling, _meshTiling, _meshSampling ?? _smooth);
            _meshPaint.Shader = shader;
        }

        // Tints come from the vertices; the paint adds only the groups' opacity.
        _meshPaint.Color = Faded(Color.White);
        _meshPaint.BlendMode = BlendMode;
        _canvas.Save();
        _canvas.Concat(_transform.ToSkia());
        _canvas.DrawVertices(vertices, SKBlendMode.Modulate, _meshPaint);
        _canvas.Restore();
    }
}
