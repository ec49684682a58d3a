namespace Kavrin;

/// <summary>The programs that cut the tutorial's holes into its dims. Outside a hole they leave the dim as it is drawn.</summary>
public static class GuideShaders
{
    /// <summary>A hole over a target, in screen fractions, shaped by "_Shape" and kept inside "_Edge" when asked.</summary>
    public static Shader Hole => field ??= new Shader(ShaderSpace.Viewport, """
        uniform float _CenterX;
        uniform float _CenterY;
        uniform float _Width;
        uniform float _Height;
        uniform float _Radio;
        uniform float _Shape;
        uniform float _Radium;
        uniform float _CheckEdge;
        uniform float4 _Edge;

        half4 main(float2 point) {
            if (_CheckEdge > 0 && (point.x < _Edge.x || point.y < _Edge.y || point.x > _Edge.z || point.y > _Edge.w)) {
                return half4(1);
            }
            float2 d = float2(point.x - _CenterX, (point.y - _CenterY) * _Radio);
            float2 extent = float2(_Width, _Height * _Radio);
            float outside = 1;
            if (_Shape > 1.5 && _Shape < 2.5) {
                outside = smoothstep(_Width - 0.004, _Width + 0.004, length(d));
            } else if (_Shape > 0.5) {
                float r = _Shape > 2.5 ? min(_Radium, min(extent.x, extent.y)) : 0;
                float2 q = abs(d) - extent + r;
                float edge = length(max(q, 0)) + min(max(q.x, q.y), 0) - r;
                outside = smoothstep(-0.004, 0.004, edge);
            }
            return half4(outside);
        }
        """, "GuideHole");

    /// <summary>
    /// A rectangular hole at "_Pos": its centre as shares of the reference frame, which covers "_Frame" of the drawable's
    /// rectangle around its middle, and its half-size as shares of that rectangle.
    /// </summary>
    public static Shader Window => field ??= new Shader(ShaderSpace.Rectangle, """
        uniform float4 _Pos;
        uniform float2 _Frame;

        half4 main(float2 point) {
            float2 centre = 0.5 + (_Pos.xy - 0.5) * _Frame;
            float2 d = abs(point - centre) - _Pos.zw;
            return half4(smoothstep(-0.003, 0.003, max(d.x, d.y)));
        }
        """, "GuideWindow");
}
