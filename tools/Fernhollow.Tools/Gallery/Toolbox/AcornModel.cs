/*
 * Builds an acorn mesh by turning an outline around the y axis. Each of the 11 outline points
 * becomes a ring of 14 vertices, and each pair of neighbouring rings is joined by a band of
 * two-triangle quads, 280 triangles in all. Triangles are coloured by band, and the vertex order
 * in Ring must match the index arithmetic in Build.
 */
namespace Fernhollow.Tools;

/// <summary>A model for the preview page: an outline of radii and heights, turned around the y axis.</summary>
internal static class AcornModel
{
    private const int Sides = 14;
    private const int NutBands = 4;

    private static readonly Color _nut = Color.Hex(0xf0a850);
    private static readonly Color _cap = Color.Hex(0x9c5f2a);

    /// <summary>
    /// Points run from bottom to top as (radius, height). The first and last have radius 0, which
    /// closes the ends. Bands 0 to 3 are the nut, so inserting a point below the cap means raising
    /// NutBands.
    /// </summary>
    private static readonly Vector2[] _outline =
    [
        new(0, -1.3f), new(0.35f, -1.1f), new(0.7f, -0.7f), new(0.85f, -0.2f), new(0.85f, 0.2f), new(1, 0.25f),
        new(1, 0.55f), new(0.7f, 0.9f), new(0.12f, 1.05f), new(0.14f, 1.4f), new(0, 1.42f),
    ];

    public static Mesh Build()
    {
        List<int> triangles = [];
        List<Color> colors = [];
        for (var band = 0; band < _outline.Length - 1; band++)
        {
            for (var side = 0; side < Sides; side++)
            {
                // The modulo joins the last side to the first: in band 0, side 13 has corner 13
                // and next 0. Adding Sides to an index gives the same corner one ring higher.
                var (corner, next) = (band * Sides + side, band * Sides + (side + 1) % Sides);
                triangles.AddRange(corner, next, next + Sides, next + Sides, corner + Sides, corner);
                // Two entries, because the quad above added two triangles and colours are held per
                // triangle.
                colors.AddRange(Enumerable.Repeat(band < NutBands ? _nut : _cap, 2));
            }
        }

        Vector3[] vertices = [.. _outline.SelectMany(Ring)];
        return new Mesh("Acorn") { Vertices = vertices, Triangles = [.. triangles], TriangleColors = [.. colors] };
    }

    private static IEnumerable<Vector3> Ring(Vector2 point) => Enumerable.Range(0, Sides)
        .Select(side => Vector3.Transform(point.WithZ(), Matrix4x4.CreateRotationY(MathF.Tau * side / Sides)));
}
